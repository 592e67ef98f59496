using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Shell;

public static partial class GameUtil
{
    /// <summary>The string ids of the day, hour, minute and second labels.</summary>
    public const int DayUnitText = 1050, HourUnitText = 1051, MinuteUnitText = 1052, SecondUnitText = 1053;

    /// <summary>The string id of the first grade name (Normal); Rare and Unique follow.</summary>
    const int GradeTextBase = 5012;

    /// <summary>The text of a string id in the player's language; the empty text for 0.</summary>
    public static string GetDes(int index) => index == 0 ? "" : GetDes(index, PlayerLanguage);

    // Before the player state can exist (the loading screen), the language chosen at scene start.
    static Language PlayerLanguage =>
        UserData.HasInstance || UserData.Context is not null
            ? UserData.Instance.UserSettingData.UserLanguage
            : GameScene.Instance?.SavedLanguage ?? Language.En;

    public static string ConvertNumberToShort(BigInteger value) => NumberFormat.ConvertNumberToShort(value);

    public static string ConvertTimeToUnit(int time, bool isLocalize, int unitCount)
    {
        var units = isLocalize
            ? new TimeFormat.Units(GetDes(DayUnitText), GetDes(HourUnitText), GetDes(MinuteUnitText), GetDes(SecondUnitText))
            : TimeFormat.Units.Plain;
        return TimeFormat.ConvertTimeToUnit(time, units, unitCount);
    }

    public static string ConvertTimeToSimple(int time, int unitCount) => TimeFormat.ConvertTimeToSimple(time, unitCount);

    public static string ConvertTimeToSimple(long time, int unitCount) => TimeFormat.ConvertTimeToSimple(time, unitCount);

    public static string GetGradeText(GradeType grade) =>
        grade is GradeType.Normal or GradeType.Rare or GradeType.Unique ? GetDes((int)grade + GradeTextBase) : "";

    /// <summary>
    /// A world point on the interface canvas: its viewport position (0 to 1 across the camera) times
    /// the canvas size, from the canvas centre.
    /// </summary>
    public static Vector2 WorldToCanvasPosition(Func<Vector3, Vector2> worldToViewport, Vector2 canvasSize, Vector3 position)
    {
        var v = worldToViewport(position);
        return new Vector2(v.X * canvasSize.X - canvasSize.X / 2, v.Y * canvasSize.Y - canvasSize.Y / 2);
    }

    /// <summary>The particle after a Korean word: <paramref name="first"/> after a final consonant; the empty text after anything but Hangul.</summary>
    public static string GetKoreanPrepositionalParticle(string targetWord, string first, string second) =>
        FinalConsonant(targetWord) is { } f ? (f > 0 ? first : second) : "";

    /// <summary>The same for the object particle, where the final ㄹ (8) takes the vowel form too.</summary>
    public static string GetKoreanObjectPrepositionalParticle(string targetWord, string first, string second) =>
        FinalConsonant(targetWord) is { } f ? (f is 0 or 8 ? second : first) : "";

    static int? FinalConsonant(string word)
    {
        if (word.Length == 0 || word[^1] is < '\uAC00' or > '\uD7A3')
            return null;
        return (word[^1] - 0xAC00) % 28;
    }
}
