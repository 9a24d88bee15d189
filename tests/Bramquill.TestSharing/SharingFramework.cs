using System.Reflection;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Bramquill.TestSharing;

/// <summary>
/// Lets several processes share the tests of one assembly. The engine's state is process-wide, so each process
/// runs its tests one at a time; with <c>BQ_TEST_CLAIMS</c> naming a folder, a process runs a test only once it
/// has claimed it there, so processes started together each take the next unclaimed test as they become free.
/// A class with a class fixture, or a collection with a definition, is claimed whole so that its fixture is
/// made once. Without the variable every test runs, as with any other runner.
/// </summary>
public sealed class SharingFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider info, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, info, sink)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly assembly, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageSink execution, ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, cases, diagnostics, execution, options)
    {
        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            if (Claims.Shared)
            {
                Claims.Hold(TestCases.Count());
                TestCollectionOrderer = new LongestFirst(TestCases);
            }
        }

        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource)
        {
            if (testCollection.CollectionDefinition != null && !Claims.Take("collection " + testCollection.DisplayName))
            {
                return Task.FromResult(new RunSummary());
            }

            return new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), cancellationTokenSource)
                .RunAsync();
        }
    }

    private sealed class CollectionRunner(ITestCollection collection, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancel)
        : XunitTestCollectionRunner(collection, cases, diagnostics, bus, orderer, aggregator, cancel)
    {
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases)
        {
            var whole = TestCollection.CollectionDefinition != null || HasClassFixture(@class.Type);
            if (whole && TestCollection.CollectionDefinition == null && !Claims.Take("class " + @class.Name))
            {
                return Task.FromResult(new RunSummary());
            }

            return new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings, claimEach: !whole)
                .RunAsync();
        }

        private static bool HasClassFixture(Type type) =>
            type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IClassFixture<>));
    }

    private sealed class ClassRunner(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancel, IDictionary<Type, object> fixtures, bool claimEach)
        : XunitTestClassRunner(testClass, @class, cases, diagnostics, bus, orderer, aggregator, cancel, fixtures)
    {
        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource, constructorArguments, claimEach)
                .RunAsync();
    }

    private sealed class MethodRunner(ITestMethod method, IReflectionTypeInfo @class, IReflectionMethodInfo info, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancel, object[] arguments, bool claimEach)
        : XunitTestMethodRunner(method, @class, info, cases, diagnostics, bus, aggregator, cancel, arguments)
    {
        protected override async Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase)
        {
            if (claimEach && !Claims.Take("case " + testCase.UniqueID))
            {
                return new RunSummary();
            }

            var summary = await base.RunTestCaseAsync(testCase);
            Claims.Record(testCase.TestMethod.TestClass.Class.Name, summary.Time);
            return summary;
        }
    }

    /// <summary>
    /// Collections by how long their classes took last time, the longest first, so that none is left to start
    /// at the end; unknown ones first of all, those of fewest cases first, as a long story is often alone in its class.
    /// </summary>
    private sealed class LongestFirst(IEnumerable<IXunitTestCase> cases) : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
        {
            var before = Claims.PreviousTimes();
            var byCollection = cases.GroupBy(c => c.TestMethod.TestClass.TestCollection.UniqueID).ToDictionary(g => g.Key, g => g.ToList());
            return testCollections
                .Select(c =>
                {
                    var own = byCollection.GetValueOrDefault(c.UniqueID) ?? [];
                    var classes = own.Select(t => t.TestMethod.TestClass.Class.Name).Distinct().ToList();
                    double? seconds = classes.All(before.ContainsKey) ? classes.Sum(n => before[n]) : null;
                    return (Collection: c, Seconds: seconds, Cases: own.Count);
                })
                .OrderBy(c => c.Seconds.HasValue)
                .ThenByDescending(c => c.Seconds ?? 0)
                .ThenBy(c => c.Cases)
                .ThenBy(c => c.Collection.DisplayName, StringComparer.Ordinal)
                .Select(c => c.Collection)
                .ToList();
        }
    }
}
