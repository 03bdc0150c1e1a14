namespace Kerbside.Content;

/// <summary>The seafront rolling past a learner's car, filling a screen of any shape.</summary>
sealed class PosterStage(PosterAct act, Func<float> clock) : UiElement
{
    // Heights above the bottom of the screen.
    const float Kerb = 150, Shore = Kerb + 10, Horizon = Shore + 80, Roofs = 340, CarFloor = 84;

    const float CarBehindCentre = 190, CarAhead = 520, WheelRadius = 23;
    const float DistanceDrift = 0.06f;

    // Has the car stop by the open sea, where a sign stands out better than against the houses.
    const float PromenadeStart = 540;

    public static UiImage Playing(PosterAct act, Func<float> clock) =>
        Widgets.Fill(Theme.Ink, UiTree.Node(new PosterStage(act, clock)));

    /// <summary>On the run's own clock, so that the picture carries on from one loading scene into the next.</summary>
    public static UiImage Cruising() => Playing(PosterAct.OpenRoad, () => (float)Clock.RealElapsed);

    /// <summary>Centres something in the open sky above the roofs.</summary>
    public static UiRect InTheSky(Component content) =>
        Widgets.Stack(content.At(Anchor.Centre)).Margin(new Edges(Bottom: Roofs));

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var time = clock();
        var travel = act.Travel(time);
        painter.Picture(CoastArt.Sky, new Rect(0, 0, size.X, size.Y - Horizon + 4), Color.White);
        Repeat(painter, CoastArt.Distance, size, floor: Shore, travel * DistanceDrift);
        Repeat(painter, CoastArt.Promenade, size, floor: Kerb - 1, travel + PromenadeStart);
        Repeat(painter, CoastArt.Road, size, floor: 0, travel);

        var car = new Vector2(size.X / 2 - CarBehindCentre, size.Y - CarFloor);
        var roundStart = time - time % PosterAct.Round;
        for (var start = roundStart; start <= roundStart + PosterAct.Round; start += PosterAct.Round)
        {
            var stopsAt = car.X + act.Travel(start + PosterAct.SlowAt) - travel;
            DrawHazard(painter, new Vector2(stopsAt, size.Y - Kerb), time - start);
        }
        DrawCar(painter, PosterProps.LearnerCar, car, travel);

        // The car ahead does everything a moment sooner, so the gap closes and opens again.
        if (!act.HasCarAhead) return;
        var lead = act.Travel(time + 0.35f);
        DrawCar(painter, PosterProps.OtherCar, car + new Vector2(CarAhead + lead - travel - 100, 0), lead);
    }

    void DrawHazard(UiPainter painter, Vector2 kerbBesideCar, float time)
    {
        if (act.Marking is { } marking)
            painter.Picture(marking, new Rect(kerbBesideCar + new Vector2(140, 12), SizeOf(marking)), Color.White);
        if ((time > PosterAct.LeavesAt - 0.3f ? act.SignToGo ?? act.Sign : act.Sign) is { } sign)
            Stand(painter, sign, kerbBesideCar + new Vector2(170, -4));
        if (!act.HasWalker) return;

        var crossed = Maths.Fraction(1, PosterAct.LeavesAt, time);
        var stride = crossed is 0 or 1 ? 1 : (int)(time * 5) % 2;
        var feet = Vector2.Lerp(new Vector2(245, 0), new Vector2(200, 140), crossed);
        Stand(painter, PosterProps.Walker[stride], kerbBesideCar + feet);
    }

    static void DrawCar(UiPainter painter, Sprite body, Vector2 floor, float travel)
    {
        Stand(painter, body, floor);
        foreach (var axle in (ReadOnlySpan<float>)[-72, 70])
            Stand(painter, PosterProps.Wheel, floor + new Vector2(axle, -7), travel / WheelRadius * Maths.ToDegrees);
    }

    static void Stand(UiPainter painter, Sprite sprite, Vector2 floor, float degrees = 0)
    {
        var size = SizeOf(sprite);
        painter.Picture(sprite, new Rect(floor - size with { X = size.X / 2 }, size), Color.White, degrees);
    }

    static void Repeat(UiPainter painter, Sprite layer, Vector2 screen, float floor, float scrolled)
    {
        // Copies overlap a little, or rounding to pixels would leave a hairline between them.
        var size = SizeOf(layer) + Vector2.UnitX;
        for (var x = -(scrolled % CoastArt.Width); x < screen.X; x += CoastArt.Width)
            painter.Picture(layer, new Rect(new Vector2(x, screen.Y - floor - size.Y), size), Color.White);
    }

    static Vector2 SizeOf(Sprite sprite) => sprite.Size / PosterPen.Density;
}
