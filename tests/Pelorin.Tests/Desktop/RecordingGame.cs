using Pelorin.Engine;

namespace Pelorin.Tests.Desktop;

/// <summary>A small game for the host's tests: it draws one square, lets a test act on chosen steps and writes down what the host told it.</summary>
sealed class RecordingGame : IGame, IAudioSource
{
    readonly Dictionary<long, Action> _onStep = [];

    public Scene Scene { get; } = new(seed: 7) { ThrowErrors = true };

    public IAudioSource Audio => this;

    public List<string> Told { get; } = [];

    public List<InputEvent> Input { get; } = [];

    public long StepCount { get; private set; }

    /// <summary>Frames drawn, turns taken while minimised and sound buffers pulled, counted as they happen.</summary>
    public int DrawCount, PausedTurns, RenderCount;

    public RecordingGame At(long step, Action action)
    {
        _onStep[step] = action;
        return this;
    }

    public void Step()
    {
        StepCount++;
        Scene.Step();
        Input.AddRange(Scene.Input.Events);
        if (_onStep.Remove(StepCount, out var action))
            action();
    }

    public void Draw(DrawList list)
    {
        Interlocked.Increment(ref DrawCount);
        list.Background = Color.FromHex("#fbe8c8");
        list.AddSolid(0, 0, new RectF(10, 10, 20, 20), Color.Outline);
    }

    public void Pause() => Told.Add($"pause@{StepCount}");

    public void Resume() => Told.Add($"resume@{StepCount}");

    public void WhilePaused() => Interlocked.Increment(ref PausedTurns);

    public void Render(Span<float> interleaved)
    {
        Interlocked.Increment(ref RenderCount);
        interleaved.Clear();
    }

    public void Dispose() => Told.Add("dispose");
}
