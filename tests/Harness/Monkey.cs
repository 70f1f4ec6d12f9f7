namespace Quillorant.Harness;

/// <summary>
/// Plays at random from a fresh start in any scene, and reports what throws and any state that nothing leads out of.
/// </summary>
public sealed class Monkey(int seed)
{
    /// <summary>Frames for which the same controls may show, all of them tried, before that counts as a dead end.</summary>
    private const int Patience = 60 * 60;

    private static readonly Key[] RideKeys = [Key.W, Key.W, Key.W, Key.Up, Key.A, Key.D, Key.S];

    private readonly Dice dice = new(seed);
    private readonly Dictionary<string, int> taps = [];
    private readonly HashSet<string> triedHere = [];
    private const string PhysicsLog = "Physics:";

    private string state = "";
    private int linesRead;
    private long stateSince;

    public HashSet<string> ScenesReached { get; } = [];

    /// <summary>The pages that showed a control: its scene, and the first two names of the path to the control's parent.</summary>
    public HashSet<string> PagesReached { get; } = [];

    /// <summary>The last things that it did, to follow a fault by.</summary>
    public Queue<string> Trail { get; } = [];

    /// <summary>Null when all went well; otherwise what went wrong. A game that quits starts again in the same scene.</summary>
    public string? Play(int frames, string? scene = null)
    {
        using var game = TestGame.Launch(new() { Seed = seed, Interstitials = true }, scene);
        try
        {
            while (game.FramesRun < frames)
            {
                if (game.App.QuitRequested)
                    game.Relaunch(scene);

                var controls = Controls.All().ToList();
                NotePages(controls);
                if (IsDeadEnd(controls, game.FramesRun))
                    return $"no control leads on from {state} since frame {stateSince}";
                Act(game, controls);
                game.Frames(dice.Chance(0.7f) ? dice.Range(1, 12) : dice.Range(12, 90));
                if (PhysicsFault(game) is { } fault)
                    return $"in {Scenes.Current} at frame {game.FramesRun}: {fault}";
            }

            return null;
        }
        catch (Exception exception)
        {
            return $"in {Scenes.Current} at frame {game.FramesRun}: {exception}";
        }
        finally
        {
            ScenesReached.UnionWith(game.ScenesLoaded);
        }
    }

    /// <summary>A physics step that the game had to mend is a fault too, though the ride goes on.</summary>
    private string? PhysicsFault(TestGame game)
    {
        var logged = game.Logged;
        if (linesRead > logged.Count)
            linesRead = 0; // a new start of the game has begun a new log
        for (; linesRead < logged.Count; linesRead++)
        {
            if (logged[linesRead].StartsWith(PhysicsLog, StringComparison.Ordinal))
                return logged[linesRead];
        }

        return null;
    }

    private bool IsDeadEnd(List<Control> controls, long frame)
    {
        var now = $"{Scenes.Current} with [{string.Join(", ", controls.Select(control => control.Name))}]";
        if (now != state)
        {
            (state, stateSince) = (now, frame);
            triedHere.Clear();
        }

        return frame - stateSince > Patience && controls.TrueForAll(control => triedHere.Contains(control.Name));
    }

    private void Act(TestGame game, List<Control> controls)
    {
        var isRiding = Scenes.All<KeyControl>().Any(control => control is { IsHeld: true, Reach: not null });
        var isTyping = Scenes.All<TextField>().Any(field => field.HasKeyboard);
        switch (dice.Range(0, 100))
        {
            // A form waits for its name, so a field with the keyboard is mostly typed into.
            case < 50 when isTyping: Type(game); break;
            case < 85 when isRiding: Ride(game); break;
            case < 72 when controls.Count > 0: TapOneOf(game, controls); break;
            case < 80: Do("tap", () => game.Tap(AnyPoint())); break;
            case < 85: Do("drag", () => game.Drag(AnyPoint(), AnyPoint(), dice.Range(0.05f, 0.5f))); break;
            case < 88 when controls.Count > 0: TapOneOf(game, controls); break;
            case < 90: Do("drag a control", () => game.Drag(controls.Count > 0 ? dice.Pick(controls).Point : AnyPoint(), AnyPoint())); break;
            case < 94: Do("Escape", () => game.Press(Key.Escape)); break;
            case < 97: Do("Enter", () => game.Press(Key.Enter)); break;
            case < 98: Do("wheel", () => game.Scroll(AnyPoint(), dice.Range(-3, 4))); break;
            case < 99: Type(game); break;
            default: Do("leave and return", () => game.SetFocus(false).Frames(dice.Range(1, 30)).SetFocus(true)); break;
        }
    }

    private void Type(TestGame game) =>
        Do("type", () => game.Type(dice.Pick(["Ann", "\b\b", "_ /", "ğİ12345678901234567890"])));

    private void Ride(TestGame game)
    {
        var key = dice.Pick(RideKeys);
        var isThrottle = key is Key.W or Key.Up;
        Do($"hold {key}", () => game.Hold(key).Run(dice.Range(0.05f, isThrottle ? 2 : 0.4f)));
        if (!isThrottle || dice.Chance(0.3f))
            game.Release(key);
    }

    /// <summary>Prefers what it has tapped least, which takes it to the far corners of the game.</summary>
    private void TapOneOf(TestGame game, List<Control> controls)
    {
        var control = controls.MinBy(control => (taps.GetValueOrDefault(control.Name) + 1) * dice.Range(0.05f, 1))!;
        taps[control.Name] = taps.GetValueOrDefault(control.Name) + 1;
        triedHere.Add(control.Name);
        Do($"tap {control.Name}", () => game.Tap(control.Point));
    }

    private void Do(string what, Action deed)
    {
        Trail.Enqueue(what);
        if (Trail.Count > 12)
            Trail.Dequeue();
        deed();
    }

    private void NotePages(List<Control> controls)
    {
        foreach (var control in controls)
        {
            if (App.Current.Stage.WidgetAt(control.Point)?.Object.Parent?.Path is { } path)
                PagesReached.Add($"{Scenes.Current}: {string.Join('/', path.Split('/').Take(2))}");
        }
    }

    private Vector2 AnyPoint() => new(dice.Range(0, Display.Width), dice.Range(0, Display.Height));
}
