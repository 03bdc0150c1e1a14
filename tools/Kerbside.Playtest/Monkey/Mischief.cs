/*
 * Turns random numbers into input for the game. Commit does one deed, usually drawn by weight from
 * Repertoire, and then waits a moment. Deeds that need a target ask Aim, which favours controls
 * seldom tried before, and most deeds are written in the diary. Some deeds leave keys, a stick or
 * a finger down on purpose, so that they overlap with later ones; LetGo must be called before
 * sober play to undo that.
 */
namespace Kerbside.Playtest;

/// <summary>Everything that the monkey's hands can do, and how often each is done.</summary>
sealed class Mischief(Player player, Random random, MonkeyDiary diary)
{
    const int Finger = 1;

    /// <summary>
    /// Enum.GetValues sorts by value, and the range leaves out the first, lowest key.
    /// </summary>
    static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    static readonly Key[] DrivingKeys = [Key.A, Key.D, Key.S, Key.Space, Key.Shift];

    static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(320, 180), new(1024, 768), new(3840, 2160), new(3440, 900), new(700, 1400), new(801, 599)];

    static readonly string[] Words =
    [
        "a", "Ada", " ", "   ", "-1", "1e99", "<b>", "</color>", "<color=#", "<size=9999>", "{0}", "\"'\\", "%s%n",
        "../..", "Ünïcödé", "日本語", "مرحبا", "🚗💨", "e\u0301\u200d", "\t\n\0", new('W', 300),
    ];

    /// <summary>
    /// Counted by the entity's text and never reset, so a control met again after a change of scene
    /// keeps its count.
    /// </summary>
    readonly Dictionary<string, int> timesChosen = [];

    (Action Deed, int Weight)[] Repertoire => field ??=
    [
        (Click, 40), (DoubleClick, 8), (ClickTwoAtOnce, 8), (ClickAnywhere, 6), (Drag, 6), (HoldFinger, 2),
        (TurnWheel, 4), (TapKey, 14), (MashKeys, 3), (PushStick, 2), (Type, 2), (Resize, 2), (Drive, 8),
        (Stutter, 4), (BackOutAndClick, 4),
    ];

    /// <summary>
    /// Reaches 2% beyond each edge, so on a width of 1280 x runs from about -26 to 1306.
    /// </summary>
    Vector2 Anywhere => Display.Size * new Vector2(random.Range(-0.02f, 1.02f), random.Range(-0.02f, 1.02f));

    /// <summary>One deed, and a pause that is often too short for a fade to end.</summary>
    public void Commit()
    {
        const float TypesChance = 0.6f, WatchesChance = 0.5f;
        // A focused text box gets typing at least 60% of the time, and otherwise the choice falls
        // through to the next lines. An ad is watched to its end about half the time, since chance
        // would rarely wait that long.
        if (UiTextInput.Focused is not null && random.Chance(TypesChance)) Type();
        else if (AdPlayback.Current is { } ad && random.Chance(WatchesChance)) player.Wait(ad.SecondsLeft);
        else Weighted(Repertoire, entry => entry.Weight).Deed();
        // Zero stands twice among the eight, so a quarter of the deeds are followed by no pause.
        player.Wait(random.Pick([0, 0, 0.04f, 0.1f, 0.2f, 0.5f, 0.5f, 1]));
    }

    public void LetGo()
    {
        player.ReleaseAll();
        foreach (var axis in Enum.GetValues<PadAxis>()) player.Push(axis, 0);
        // The finger is lifted where it was last seen.
        if (Input.Touches.TryGetValue(Finger, out var held)) player.Point(PointerAction.Released, held, Finger);
        player.Frames(2);
        // The two frames before this let the controls react to the release. Inactive ones are
        // searched too, as a control may have been hidden while it was held.
        var stuck = Scenes.FindAll<UiControl>(includeInactive: true).Find(control => control.IsPressed);
        player.Expect(stuck is null, $"{stuck} stays pressed with no hand on it.");
    }

    public void StartEngine()
    {
        if (VehicleSceneManager.activePlayerCar is { engineRunning: false }) player.Tap(Key.I);
    }

    void Click() => player.ClickAt(Aim("click"));

    void DoubleClick()
    {
        var point = Aim("double-click");
        player.ClickAt(point);
        player.Frames(random.Next(8));
        player.ClickAt(point);
    }

    void ClickTwoAtOnce()
    {
        var first = Aim("click");
        // In 40% of cases both clicks hit the same point, which tries a control against being used
        // twice in one go.
        player.ClickAtOnce(first, random.Chance(0.4f) ? first : Aim("and at once"));
    }

    /// <summary>A screen that is fading out still takes clicks.</summary>
    void BackOutAndClick()
    {
        Tap(Key.Escape);
        Click();
    }

    void ClickAnywhere()
    {
        var point = Anywhere;
        // Recorded before the click, which may remove the control or fail, and the diary must then
        // already name it.
        diary.Record($"click at {point:0} on {Ui.ControlAt(point)?.Entity.Name ?? "nothing"}");
        player.ClickAt(point);
    }

    void Drag() => player.Drag(random.Chance(0.7f) ? Aim("drag") : Anywhere, Anywhere);

    /// <summary>Puts a finger down and leaves it there during the next deeds, or lifts it.</summary>
    void HoldFinger()
    {
        // Input itself tells whether the finger is down, so this stays right after LetGo has
        // lifted it.
        if (Input.Touches.TryGetValue(Finger, out var held))
        {
            diary.Record("lift the finger");
            player.Point(PointerAction.Released, held, Finger);
        }
        else player.Point(PointerAction.Pressed, Aim("hold a finger on"), Finger);
    }

    void TurnWheel()
    {
        diary.Record("turn the wheel");
        player.Point(PointerAction.Moved, Anywhere);
        player.TurnWheel(random.Range(-15f, 15));
    }

    /// <summary>
    /// A quarter of the taps go to Escape or Enter, which would seldom come up among all the keys.
    /// </summary>
    void TapKey() => Tap(random.Pick(random.Chance(0.25f) ? [Key.Escape, Key.Enter] : Keys));

    void Tap(Key key)
    {
        diary.Record($"tap {key}");
        player.Tap(key);
    }

    void MashKeys()
    {
        var keys = random.GetItems(Keys, length: 6);
        diary.Record($"mash {string.Join('+', keys)}");
        foreach (var key in keys) player.Hold(key);
        player.Frames(random.Next(1, 20));
        player.ReleaseAll();
    }

    void PushStick()
    {
        var axis = random.Pick(Enum.GetValues<PadAxis>());
        diary.Record($"push {axis}");
        // Axes from LeftTrigger on take 0 to 1, the others -1 to 1. Half the pushes recentre the
        // axis; any other value lasts until the next push or LetGo.
        player.Push(axis, random.Chance(0.5f) ? 0 : random.Range(axis >= PadAxis.LeftTrigger ? 0f : -1, 1));
    }

    void Type()
    {
        var word = random.Next(Words.Length);
        // The diary gets the index, so "type word 4" means "-1". Some words hold line breaks or
        // control characters.
        diary.Record($"type word {word}");
        player.Type(Words[word]);
        if (random.Chance(0.6f))
            Tap(random.Pick([Key.Enter, Key.Enter, Key.Backspace, Key.Left, Key.Home, Key.Delete]));
    }

    void Resize()
    {
        Display.Size = random.Pick(WindowSizes);
        diary.Record($"resize to {Display.Size}");
    }

    /// <summary>A few frames as a very fast, a very slow or a stalled computer makes them.</summary>
    void Stutter()
    {
        // The step is game time per frame, so 0 gives frames in which no time passes.
        var seconds = random.Pick([0, 0.0005f, 1 / 144f, 0.07f, 0.2f]);
        diary.Record($"stutter at {seconds} s a frame");
        player.Frames(random.Next(1, 8), seconds);
    }

    void Drive()
    {
        if (Scenes.Find<TouchControls>() is null) return;
        // Next(3) gives none, one or two extra keys, and the same key may come twice.
        var keys = random.GetItems(DrivingKeys, random.Next(3));
        diary.Record($"drive with {string.Join('+', [Key.W, .. keys])}");
        player.ReleaseAll();
        StartEngine();
        player.Hold(Key.W);
        player.Wait(random.Range(0.5f, 4));
        // These and W stay down on return, so the car drives on during later deeds until something
        // releases all keys.
        foreach (var key in keys) player.Hold(key);
    }

    /// <summary>A point on a control, the more likely the less it has been tried. That is what gets it about.</summary>
    Vector2 Aim(string verb)
    {
        if (player.Clickables() is not { Count: > 0 } controls) return Anywhere;
        // An untried control weighs 1, one chosen 3 times 1/2 and one chosen 8 times 1/3, so none
        // is ever ruled out.
        var control = Weighted(controls, next => 1 / MathF.Sqrt(1 + timesChosen.GetValueOrDefault($"{next.Entity}")));
        timesChosen[$"{control.Entity}"] = timesChosen.GetValueOrDefault($"{control.Entity}") + 1;
        diary.Record($"{verb} {control.Entity.Name}");
        var bounds = control.Rect.ScreenBounds;
        // Keeps to the middle 60% of each side: a control from 100 to 200 is hit between 120 and
        // 180.
        return bounds.Min + bounds.Size * new Vector2(random.Range(0.2f, 0.8f), random.Range(0.2f, 0.8f));
    }

    T Weighted<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        // With weights 40, 8 and 8, a draw of 45 falls to 5 and then to -3, which picks the
        // second. The last choice is the fallback should rounding leave a remainder. The list must
        // not be empty.
        var left = random.Range(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
