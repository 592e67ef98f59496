using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>Makes a held button repeat its click: the first repeat after <paramref name="preTime"/>, each following one 5 % sooner.</summary>
public static class LongClicker
{
    public static LongPress AddLongClicker(this Button button, float preTime = 0.5f, float term = 0.2f) =>
        button.AddComponent(new LongPress { PreTime = preTime, Term = term });
}
