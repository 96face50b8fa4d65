/*
 * Turns each data row that xunit hands over singly into an IsolatedTestCase, and a theory that it
 * does not split into rows into one failing case.
 */
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvalis.Tests;

/// <summary>A table of cases, each run in a load context of its own. Rows hold numbers, texts, enums and types.</summary>
[XunitTestCaseDiscoverer("Orvalis.Tests.IsolatedTheoryAttribute+Discoverer", "Harness")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute
{
    public sealed class Discoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
    {
        protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute, object[] row) =>
            [new IsolatedTestCase(DiagnosticMessageSink, options, method, row)];

        /// <summary>
        /// TheoryDiscoverer calls this when it cannot list the rows one by one, for instance
        /// because a value cannot be serialised. Returning an error case makes that show as a
        /// failure instead of running the rows without isolation.
        /// </summary>
        protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        [
            new ExecutionErrorTestCase(DiagnosticMessageSink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(),
                method, "The rows of an isolated theory must hold plain values only."),
        ];
    }
}
