using System.Reflection;
using Omnideck.Tests.Engine;
using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Omnideck.Tests.LongestFirst", "Omnideck.Tests")]

namespace Omnideck.Tests;

/// <summary>
/// Starts the classes that take longest first, so that the short ones fill the cores around them rather than a long one being left to run alone at the end:
/// the pixel tests' rounds, which take the longest by far, and then the others by how many tests they hold, which run one after another.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) => testCollections
        .Select(collection => (Collection: collection, Class: ClassOf(collection)))
        .OrderBy(each => each.Class?.IsSubclassOf(typeof(DamageTest)) == true ? 0 : 1)
        .ThenByDescending(each => each.Class?.GetMethods().Count(method => method.IsDefined(typeof(FactAttribute))) ?? 0)
        .Select(each => each.Collection);

    private static Type? ClassOf(ITestCollection collection) => collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)
        ? typeof(LongestFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..])
        : null;
}
