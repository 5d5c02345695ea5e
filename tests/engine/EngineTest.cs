/*
 * Gives each test a run of its own over a fresh temporary folder, with an empty scene already
 * loaded. Tests add nodes to the scene, step the run by hand and let callbacks write to a shared
 * list of calls, which each check empties.
 */
namespace Omnideck.Tests.Engine;

/// <summary>A bare run with one empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Run = new Run(new RunOptions(Directory.CreateTempSubdirectory("omnideck-test-").FullName));
        Scene = Load(() => new Node());
    }

    protected Run Run { get; }

    protected Node Scene { get; }

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        // The run goes first, so that no file it still holds open can block deleting its folder.
        Run.Dispose();
        Directory.Delete(Run.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected Node Load(Func<Node> build)
    {
        Run.Stage.Scenes["Test"] = build;
        Run.Stage.Load("Test");
        Run.Step();
        // The scene is read after one step; if none is there, the test stops here instead of
        // failing later on null.
        return Run.Stage.Scene ?? throw new InvalidOperationException();
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Run.Step();
        }
    }

    /// <summary>Checks the calls made since the last check.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Calls));
        Calls.Clear();
    }
}
