/*
 * Runs one xunit test case on the copies of its class and method that a new IsolatedContext maps
 * them to, so every run has a context to itself. The mapped type, method and arguments go to the
 * runner, while the messages queued around the run name the unmapped case.
 */
using System.Threading;
using System.Threading.Tasks;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvalis.Tests;

/// <summary>A test case whose class and method are taken from a fresh load context.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("Only for xunit's deserialiser.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row = null)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row) { }

    public override async Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus,
        object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
    {
        using var context = new IsolatedContext();
        var runner = new XunitTestRunner(
            new XunitTest(this, DisplayName),
            messageBus,
            context.Map(TestMethod.TestClass.Class.ToRuntimeType()),
            constructorArguments,
            context.Map(Method.ToRuntimeMethod()),
            Method.ToRuntimeMethod().ResolveMethodArguments(TestMethodArguments ?? []).Select(context.MapValue).ToArray(),
            SkipReason,
            [],
            aggregator,
            cancellationTokenSource);

        messageBus.QueueMessage(new TestCaseStarting(this));
        // The context is disposed when this method ends, so awaiting here keeps it alive for the
        // whole run. The finished message has to follow, as its time and counts come from the
        // summary.
        RunSummary summary = await IsolatedContext.OnOwnThread(runner.RunAsync);
        messageBus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;
    }
}
