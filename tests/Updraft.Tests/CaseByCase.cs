using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Updraft.Tests.CaseByCase", "Updraft.Tests")]
[assembly: TestCollectionOrderer("Updraft.Tests.CaseByCase+LongFirst", "Updraft.Tests")]

namespace Updraft.Tests;

/// <summary>
/// Runs every test case side by side, not only every class. Each case plays fresh copies of the game on a computer of its own,
/// so nothing ties the cases of one class together, and a class of long cases was otherwise the longest part of the run.
/// A collection that names itself, such as <see cref="Garbage"/>, keeps its cases together.
/// </summary>
public sealed class CaseByCase(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    /// <summary>
    /// Classes, with those nested in them, whose cases take the longest. They start first, so that the run does not end waiting
    /// for one of them alone.
    /// </summary>
    private static readonly Type[] Longest =
    [
#if SHARE_ONE
        typeof(Persistence.FailingDiskTests), typeof(Persistence.RecoveryTests), typeof(Bosses.BossFightTests),
#elif SHARE_TWO
        typeof(Shopping.KilledPurchaseTests), typeof(Screens.RunResultTests), typeof(Shopping.OfferTests),
        typeof(Screens.LocaleFitTests),
#elif SHARE_THREE
        typeof(Progression.TracksJourneyTests), typeof(Progression.QuestScreenTests), typeof(Progression.DailyRewardTests),
#endif
    ];

    private static readonly HashSet<ITestCollection> StartFirst = [];

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases([.. testCases.Select(Deal)], executionMessageSink, executionOptions);

        private static IXunitTestCase Deal(IXunitTestCase testCase)
        {
            if (testCase.TestMethod.TestClass.TestCollection.CollectionDefinition is not null)
                return testCase;
            var alone = new Alone(testCase);
            if (IsLong(testCase.TestMethod.TestClass.Class.ToRuntimeType()))
                StartFirst.Add(alone.TestMethod.TestClass.TestCollection);
            return alone;
        }

        private static bool IsLong(Type? type) => type is not null && (Longest.Contains(type) || IsLong(type.DeclaringType));
    }

    /// <summary>The long cases first, and the others in the order they came.</summary>
    public sealed class LongFirst : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            testCollections.OrderBy(collection => !StartFirst.Contains(collection));
    }

    /// <summary>
    /// A case in a collection of its own. Only the runner that deals out the collections sees it; the case itself runs, and
    /// is reported, as it is.
    /// </summary>
    /// <remarks>It is made as the run begins and crosses to no other process, so it needs no way back from serialized form.</remarks>
#pragma warning disable xUnit3001
    private sealed class Alone(IXunitTestCase testCase) : LongLivedMarshalByRefObject, IXunitTestCase
#pragma warning restore xUnit3001
    {
        public ITestMethod TestMethod { get; } = new TestMethod(
            new TestClass(
                new TestCollection(testCase.TestMethod.TestClass.TestCollection.TestAssembly, null, testCase.UniqueID),
                testCase.TestMethod.TestClass.Class),
            testCase.TestMethod.Method);

        public string DisplayName => testCase.DisplayName;
        public string SkipReason => testCase.SkipReason;
        public ISourceInformation SourceInformation { get => testCase.SourceInformation; set => testCase.SourceInformation = value; }
        public object[] TestMethodArguments => testCase.TestMethodArguments;
        public Dictionary<string, List<string>> Traits => testCase.Traits;
        public string UniqueID => testCase.UniqueID;
        public Exception InitializationException => testCase.InitializationException;
        public IMethodInfo Method => testCase.Method;
        public int Timeout => testCase.Timeout;

        public Task<RunSummary> RunAsync(
            IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
            ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
            testCase.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);

        public void Deserialize(IXunitSerializationInfo info) => throw new NotSupportedException();

        public void Serialize(IXunitSerializationInfo info) => testCase.Serialize(info);
    }
}
