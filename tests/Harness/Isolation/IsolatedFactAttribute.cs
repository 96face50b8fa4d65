using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvalis.Tests;

/// <summary>A test that runs in a load context of its own, so that it starts with no static state.</summary>
[XunitTestCaseDiscoverer("Orvalis.Tests.IsolatedFactAttribute+Discoverer", "Harness")]
public sealed class IsolatedFactAttribute : FactAttribute
{
    public sealed class Discoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
    {
        protected override IXunitTestCase CreateTestCase(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
            new IsolatedTestCase(DiagnosticMessageSink, options, method);
    }
}
