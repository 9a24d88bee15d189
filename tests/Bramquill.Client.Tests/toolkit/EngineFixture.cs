using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

/// <summary>A fresh engine with one loaded scene; fails the test on any logged error or exception.</summary>
public abstract class EngineFixture : IDisposable
{
    private readonly List<string> faults = [];

    protected EngineFixture()
    {
        EngineLoop.Reset();
        Debug.EchoToConsole = false;
        Debug.MessageReceived += (level, message, _) =>
        {
            if (level >= LogLevel.Error)
            {
                faults.Add($"{level}: {message}");
            }
        };
        SceneManager.Register("Test", _ => { });
        Scene = SceneManager.LoadScene("Test");
    }

    protected Scene Scene { get; }

    protected Node Make(string name = "Object") => Scene.Root.AddChild(name);

    /// <summary>Runs frames of <paramref name="dt"/> seconds each.</summary>
    protected static void Step(float dt, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineLoop.Step(dt);
        }
    }

    /// <summary>The first mixed sample at unit master volume; short test clips are used up by it.</summary>
    protected static float EffectLevel()
    {
        var master = AudioMixer.MasterVolume;
        AudioMixer.MasterVolume = 1;
        var buffer = new float[32];
        AudioMixer.Mix(buffer);
        AudioMixer.MasterVolume = master;
        return buffer[0];
    }

    /// <summary>An error the test provokes on purpose: it must have been logged, and it does not fail the test.</summary>
    protected void ExpectFault(string text)
    {
        Assert.Contains(faults, f => f.Contains(text, StringComparison.Ordinal));
        faults.RemoveAll(f => f.Contains(text, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        EngineLoop.Reset();
        CleanUp();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    /// <summary>Runs after the engine is reset, when nothing holds the test's files any more.</summary>
    protected virtual void CleanUp()
    {
    }
}
