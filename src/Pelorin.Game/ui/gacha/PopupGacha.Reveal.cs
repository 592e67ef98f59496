/*
 * Plays the reveal and fills the result grid. GachaProcess pops one costume at a time, starts
 * PlayShow for it and waits until _state is back at Idle; when none are left it starts
 * GachaEndProcess. OnClickSkip cuts this short and goes to the same ending, which lays out
 * _resultStack. Each tween of the show is targeted at the widget it moves, so that KillShowTweens
 * can stop it before the stage is reset.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

public sealed partial class PopupGacha
{
    public IEnumerable<Wait> GachaProcess()
    {
        SetStage(showBox: true);
        while (_costumeStack.Count > 0)
        {
            var row = _costumeStack.Pop();
            var grade = CostumeRows.Grade(row);
            SetCurrentCostumeSlot(row, grade);
            var unique = grade == GradeType.Unique;
            StartRoutine(PlayShow(unique), nameof(PlayShow));
            SoundManager.Instance?.PlaySFX(unique ? SFXType.SFX_Gacha_Open_Unique : SFXType.SFX_Gacha_Open, null);
            // This wait gives PlayShow time to leave Idle; without it the next test could pass at
            // once. Even a normal show lasts 0.95 seconds (0.4 + 0.15 + 0.4), longer than this
            // half second.
            yield return Wait.Seconds(WaitAnimationTerm);
            yield return Wait.Until(() => _state == Idle);
            // A moment to look at the costume before the box closes for the next one.
            if (_costumeStack.Count > 0)
                yield return Wait.Seconds(0.35);
        }
        StartRoutine(GachaEndProcess(), nameof(GachaEndProcess));
    }

    public void SetCurrentCostumeSlot(CostumeTableData data, GradeType gradeType)
    {
        currentCostumeSlot.SetCostumeTableData(data._Index, 1);
        currentCostumeSlot.SetEquipData(false);
        currentCostumeSlot.SetReddot(false, null);
        costumeGradeElement.SetGrade(gradeType);
        resultTitle.Text = CostumeRows.Name(data);
    }

    public void OnClickSkip()
    {
        if (_currentProcess.IsRunning)
            _currentProcess.Stop();
        // PlayShow runs as a routine of its own, so stopping _currentProcess alone would let it go
        // on and bring the reveal up over the grid.
        StopAllRoutines();
        // _resultStack is left alone, so the grid still lists every costume of the opening.
        _costumeStack.Clear();
        _currentProcess = StartRoutine(GachaEndProcess(), nameof(GachaEndProcess));
    }

    /// <summary>
    /// Empties _resultStack as it goes, so it can fill the grid only once per opening; a second run
    /// would hide the slots and find nothing to show.
    /// </summary>
    public IEnumerable<Wait> GachaEndProcess()
    {
        SetPopup(true);
        _state = End;
        // Tweens go before the stage is reset, or one still running would overwrite the values
        // SetStage puts back.
        KillShowTweens();
        SetStage(showBox: false);
        foreach (var slot in costumeSlotElements)
            slot.SetActive(false);
        var i = 0;
        // Stops at whichever runs out first, results or slots. Slots left over stay hidden, so a
        // single draw shows just one.
        while (_resultStack.Count > 0 && i < costumeSlotElements.Count)
        {
            var row = _resultStack.Pop();
            var slot = costumeSlotElements[i++];
            slot.SetCostumeTableData(row._Index, 1);
            slot.SetEquipData(false);
            slot.SetReddot(false, null);
            slot.SetSelect(false);
            slot.SetClickAction(() => PopupManager.Instance?.ShowCostumeInfoPopup(row));
            slot.SetActive(true);
            // The results drop in one after the other.
            slot.LocalScale = new Vector3(0.2f, 0.2f, 1);
            // The index has already moved on, so the delays run from 0.05 seconds for the first
            // slot to 0.5 for the tenth.
            Tweens.Value(this, 0.2f, 1f, 0.3f, s => slot.LocalScale = new Vector3(s, s, 1)).SetEase(Ease.OutBack).SetDelay(0.05f * i).SetTarget(slot);
        }
        yield break;
    }

    void SetStage(bool showBox)
    {
        box.SetActive(showBox);
        // SetPack also puts the lid back on, undoing the offset, turn and fade that the last show
        // left on it.
        box.SetPack(_currentGachaData._PakcSprite);
        rays.SetActive(false);
        reveal.SetActive(false);
        resultPanel.SetActive(!showBox);
        foreach (var star in stars)
            star.SetActive(false);
        flash.Tint = Color.White.WithAlpha(0);
    }

    void KillShowTweens()
    {
        // The lid is listed apart from the box because its flight is targeted at the lid itself.
        // The rays matter most: their spin loops without end until it is killed here.
        foreach (var w in new Widget[] { box, box.Lid, rays, reveal, flash })
            Tweens.Kill(w);
        foreach (var star in stars)
            Tweens.Kill(star);
    }

    /// <summary>One costume out of the box: a shake, the lid away, light and the costume rising; a Unique one at length and with stars.</summary>
    IEnumerable<Wait> PlayShow(bool unique)
    {
        _state = unique ? ShowUnique : ShowNormal;
        KillShowTweens();
        SetStage(showBox: true);
        var shake = unique ? 1.0f : 0.4f;
        var strength = unique ? 9f : 6f;
        // The sine makes 4 full swings for a normal box and 7 for a Unique one. The factor 0.4 + t
        // lets them grow: a strength of 6 goes from 2.4 to 8.4, and 9 from 3.6 to 12.6.
        Tweens.Value(this, 0f, 1f, shake, t => box.LocalRotation = MathF.Sin(t * MathF.PI * (unique ? 14 : 8)) * strength * (0.4f + t)).SetTarget(box);
        yield return Wait.Seconds(shake);
        box.LocalRotation = 0;
        Tweens.Value(this, 0f, 1f, 0.3f, t =>
        {
            box.Lid.LocalPosition = new Vector3(40 * t, -220 * t, 0);
            box.Lid.LocalRotation = 35 * t;
            box.Lid.Alpha = 1 - t;
        }).SetTarget(box.Lid);
        if (unique)
        {
            flash.Tint = Color.White.WithAlpha(0.9f);
            Tweens.Value(this, 0.9f, 0f, 0.6f, a => flash.Tint = Color.White.WithAlpha(a)).SetTarget(flash);
        }
        rays.SetActive(true);
        rays.Tint = unique ? Color.Lerp(UiArt.Named(ColorManager.GRADE_UNIQUE), Color.White, 0.3f) : Color.White;
        var raysTo = unique ? 1.25f : 0.9f;
        Tweens.Value(this, 0.1f, raysTo, 0.4f, s => rays.LocalScale = new Vector3(s, s, 1)).SetEase(Ease.OutBack).SetTarget(rays);
        Tweens.Value(this, 0f, 360f, 8f, r => rays.LocalRotation = r).SetLoops(-1).SetTarget(rays);
        // Half the lid's 0.3 second flight; the box is then hidden with the lid, its child, and
        // the costume takes its place.
        yield return Wait.Seconds(0.15);
        box.SetActive(false);
        reveal.SetActive(true);
        Tweens.Value(this, 0.2f, 1f, unique ? 0.55f : 0.35f, s => reveal.LocalScale = new Vector3(s, s, 1)).SetEase(Ease.OutBack).SetTarget(reveal);
        Burst(unique ? StarCount : 6, unique ? 360f : 230f);
        yield return Wait.Seconds(unique ? 0.9 : 0.4);
        // Lets GachaProcess go on to the next costume.
        _state = Idle;
    }

    void Burst(int count, float reach)
    {
        var random = Scene?.Random;
        for (var i = 0; i < count && i < stars.Count; i++)
        {
            var star = stars[i];
            // Spreads the stars evenly round the circle, 60 degrees apart for six, each turned by
            // a random 0 to 0.4 radians if there is a scene to supply it.
            var angle = MathF.PI * 2 * i / count + (random?.Range(0f, 0.4f) ?? 0);
            // The distance cycles through 0.7, 0.85 and 1 times the reach, so for 230 the stars
            // end at 161, 195.5 and 230.
            var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * (0.7f + 0.3f * (i % 3) / 2f);
            star.SetActive(true);
            star.Alpha = 1;
            Tweens.Value(this, 0f, 1f, 0.7f, t =>
            {
                star.Offset = to * t;
                star.Alpha = 1 - t * t;
                star.LocalRotation = 200 * t;
                var s = 0.5f + 0.7f * (1 - t);
                star.LocalScale = new Vector3(s, s, 1);
            }).SetEase(Ease.OutQuad).SetTarget(star);
        }
    }
}
