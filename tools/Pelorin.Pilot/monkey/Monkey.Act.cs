using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

sealed partial class Monkey
{
    static readonly Vector2[] s_windows = [new(750, 1334), new(600, 1066), new(1280, 720), new(400, 900), new(1920, 1080)];

    // About one mischief a game second, and a restart for every hundred or so.
    const double MischiefChance = 0.015, RestartChance = 0.008;

    /// <summary>Each step: most often an errand through the stick, now and then one mischief.</summary>
    void Act()
    {
        if (_game.Game.Platform is QuietPlatform { QuitRequested: true })
        {
            if (CheckedRestart() is { } differs)
                throw new MonkeyException(differs);
            return;
        }
        var roll = _random.NextDouble();
        // Until the player state has loaded there is nothing on screen to play with.
        if (!_game.Game.GameScene.IsLoadComplete)
            _hands.Release();
        else if (roll < MischiefChance)
            Mischief();
        else if (_game.Stage is { } stage && GameScene.Instance?.player is { CanMove: true } player && PlaySession.NextErrand(stage, player) is { } target)
            _hands.WalkTo(player.Node.Position2, target);
        else
            _hands.Release();
    }

    void Mischief()
    {
        _hands.Release();
        _mischief++;
        switch (_random.Next(14))
        {
            case 0:
                Click(RandomPoint());
                break;
            case 1 or 2:
                // A press on something that takes presses: the screens get opened and their buttons pressed.
                if (RandomButton() is { } button)
                    Click(button);
                break;
            case 3:
                var p = RandomPoint();
                Click(p);
                Click(p);
                break;
            case 4:
                Drag();
                break;
            case 5 or 6:
                Escape();
                break;
            case 7:
                _window = s_windows[_random.Next(s_windows.Length)];
                break;
            case 8:
                Away(TimeSpan.FromMinutes(_random.Next(1, 600)));
                break;
            case 9:
                AcrossMidnight();
                break;
            case 10:
                _time.Jump(-TimeSpan.FromMinutes(_random.Next(5, 240)));
                break;
            case 11:
                if (Qob_Adverts.Service is LocalAdverts adverts)
                    adverts.Fill = !adverts.Fill;
                break;
            case 12:
                UserData.Instance.UserSettingData.SetLanguage((Language)_random.Next(1, 14));
                break;
            case 13:
                CloudRestore();
                break;
        }
        if (_random.NextDouble() < RestartChance && CheckedRestart() is { } differs)
            throw new MonkeyException(differs);
    }

    Vector2? RandomButton()
    {
        Draw();
        var targets = _game.Game.Ui.SelfAndDescendants().OfType<Widget>().Where(w => w.RaycastTarget && w.ActiveInHierarchy).ToList();
        if (targets.Count == 0)
            return null;
        var r = targets[_random.Next(targets.Count)].WindowRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    Vector2 RandomPoint() => new(_random.NextSingle() * _window.X, _random.NextSingle() * _window.Y);

    void Click(Vector2 at)
    {
        Draw();
        _game.Game.Scene.Input.Enqueue(InputEvent.Down(at));
        Step();
        _game.Game.Scene.Input.Enqueue(InputEvent.Up(at));
        Step();
    }

    void Drag()
    {
        Draw();
        var from = RandomPoint();
        var to = RandomPoint();
        var input = _game.Game.Scene.Input;
        input.Enqueue(InputEvent.Down(from));
        Step();
        for (var i = 1; i <= 20; i++)
        {
            input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / 20f)));
            Step();
        }
        input.Enqueue(InputEvent.Up(to));
        Step();
    }

    /// <summary>The back key; and whatever popup it should close must go within a few presses.</summary>
    void Escape()
    {
        var popups = _game.Game.PopupManager;
        for (var i = 0; i < 12; i++)
        {
            _game.Game.Scene.Input.Enqueue(InputEvent.KeyPress(Key.Escape));
            Step();
            _game.Game.Scene.Input.Enqueue(InputEvent.KeyRelease(Key.Escape));
            _game.Step(0.6);
            if (!popups.IsPopup)
                return;
        }
        if (MonkeyChecks.StuckPopup(_game.Game) is { } stuck)
            throw new MonkeyException(stuck);
    }

    /// <summary>Minimised for a while, then back.</summary>
    void Away(TimeSpan away)
    {
        _game.Game.Pause();
        _time.Pass(away);
        _game.Game.Resume();
    }

    /// <summary>
    /// Up to three seconds before midnight: the computer slept there, so the day turns in this run;
    /// or its clock was set there, which counts only from the next start.
    /// </summary>
    void AcrossMidnight()
    {
        var local = _time.GetLocalNow();
        var untilMidnight = local.Date.AddDays(1) - local.DateTime - TimeSpan.FromSeconds(3);
        if (_random.Next(2) == 0)
            _time.Pass(untilMidnight);
        else
            _time.Jump(untilMidnight);
    }

    /// <summary>A cloud copy put back: now and then the current state, else one taken earlier.</summary>
    void CloudRestore()
    {
        var now = UserData.Instance.GetAllUserData();
        var copy = _snapshot is not null && _random.Next(2) == 0 ? _snapshot : now;
        _snapshot = now;
        PelorinGame.RestoreCloudCopy(copy);
    }
}

/// <summary>A rule the monkey found broken in the middle of an action.</summary>
sealed class MonkeyException(string message) : Exception(message);
