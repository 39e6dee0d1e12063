using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace FudgeLine.Engine;

/// <summary>Runs a world without a window: a stepped clock, scripted input, a throwaway folder. A logged exception fails it.</summary>
public class HeadlessHost : IDisposable
{
    private Exception? failure;

    /// <param name="savesInBackground">See <see cref="Host.SavesInBackground"/>.</param>
    public HeadlessHost(int seed = 1, IFileSystem? data = null, SteppedClock? clock = null, bool savesInBackground = false)
    {
        Data = data ?? new MemoryFileSystem();
        Clock = clock ?? new SteppedClock();
        World = new World(new Host
        {
            Clock = Clock,
            Seed = seed,
            Data = Data,
            SavesInBackground = savesInBackground,
            Audio = Recorder,
            Shell = Recorder,
            Web = Recorder,
            Logger = Recorder,
        });
        Log.ExceptionLogged += exception => failure ??= exception;
    }

    public World World { get; }
    public IFileSystem Data { get; }
    public SteppedClock Clock { get; }
    public Recorder Recorder { get; } = new();

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Runs frames at the rate that the game has asked for.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = 1f / Display.TargetFrameRate;
            Clock.Now += TimeSpan.FromSeconds(seconds);
            World.Step(seconds);
            if (failure is { } thrown)
            {
                failure = null;
                ExceptionDispatchInfo.Throw(thrown);
            }

            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => TryRunUntil(() => false, seconds);

    /// <summary>Runs until the condition holds; false when it did not within the time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        var end = Time.UnscaledElapsed + seconds - 1e-4;
        while (!condition())
        {
            if (Time.UnscaledElapsed >= end)
                return false;
            Step();
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s of game time: {what}");
    }

    /// <summary>Presses and releases at a screen point, which takes two frames.</summary>
    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        World.Input.MovePointer(point);
        World.Input.SetButton(button, down: true);
        World.Input.SetButton(button, down: false);
        Step(2);
    }

    /// <summary>Clicks where a UI object shows. Whatever lies in front of it gets the click, as it would from a player.</summary>
    public void Click(SceneObject target, MouseButton button = MouseButton.Left) => Click(ScreenPointOf(target), button);

    /// <summary>Clicks the active UI object of that name.</summary>
    public void Click(string name) =>
        Click(SceneObject.FindNamed(name) ?? throw new InvalidOperationException($"Nothing named '{name}' shows."));

    public void Press(Key key)
    {
        World.Input.SetKey(key, down: true);
        World.Input.SetKey(key, down: false);
        Step(2);
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.GetInParents<Canvas>()!.WorldToScreen(target.LocalToWorld(target.Box?.Rect.Center ?? default));

    /// <summary>Ends the run as a kill would. Call <see cref="Engine.World.Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
