namespace Kerbside.Driving;

/// <summary>
/// The scene's roads around the player's car, turned so that the car points up, with the route, the target, other
/// players and named icons. Whatever lies beyond the rim is pinned to it.
/// </summary>
public sealed class Minimap : UiElement
{
    public const float ClosestView = 120, WidestView = 900;

    const float ZoomPerStep = 0.2f, ZoomSharpness = 10, TurnSharpness = 8;
    const float RouteWidth = 4, IconSize = 20, PlayerSize = 26, RimInset = 13, SameCar = 3;

    readonly Dictionary<string, MapIcon> icons = [];
    MapChart? chart;
    MapStroke? route;
    float shownAcross;
    float? heading;

    public required RouteNavigator Navigator { get; init; }
    public required Sprite PlayerIcon { get; init; }
    public required Sprite OpponentIcon { get; init; }
    public required Sprite TargetIcon { get; init; }
    public Color LandColor { get; init; } = Color.Black;
    public Color RouteColor { get; init; } = Color.White;
    public Color OpponentColor { get; init; } = Color.White;

    /// <summary>The width of the land in view.</summary>
    public float MetresAcross { get; private set; } = 260;

    public IReadOnlyDictionary<string, MapIcon> Icons => icons;

    /// <summary>Replaces any icon of that name.</summary>
    public void AddObjectToMap(Sprite sprite, Vector3 position, string name, Color color) =>
        icons[name] = new MapIcon(sprite, position, color);

    public void UpdateMapIconPosition(Entity subject, string name)
    {
        if (icons.TryGetValue(name, out var icon)) icons[name] = icon with { Position = subject.Transform.Position };
    }

    public void RemoveObjectFromMap(string name) => icons.Remove(name);

    /// <summary>Positive steps, as from fingers that close, show more.</summary>
    public void OnPinch(float step) =>
        MetresAcross = Math.Clamp(MetresAcross * MathF.Exp(step * ZoomPerStep), ClosestView, WidestView);

    protected override void OnCreated() => shownAcross = MetresAcross;

    protected override void OnAfterFrame()
    {
        shownAcross = Maths.Damp(shownAcross, MetresAcross, ZoomSharpness, Clock.RealDelta);
        if (Subject?.Forward.Heading() is not { } wanted) return;
        var lag = Maths.AngleBetween(wanted, heading ?? wanted);
        heading = wanted + Maths.Damp(lag, 0, TurnSharpness, Clock.RealDelta);
    }

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        painter.Box(new Rect(default, size), LandColor);
        if (Subject is not { } car || TrafficSystem.Current?.Roads is not { } roads) return;
        var view = new MapView(size, car.Position.Plan(), heading ?? car.Forward.Heading(), shownAcross);
        chart ??= new MapChart(roads, Scenes.Find<MapLand>()?.Areas ?? []);
        chart.Draw(painter, view);
        DrawRoute(painter, view);
        foreach (var marker in MapMarker.All)
        {
            if (marker is OpponentMapMarker && !HasIconAt(marker.Transform.Position))
                Pin(painter, view, new MapIcon(OpponentIcon, marker.Transform.Position, OpponentColor));
        }
        foreach (var icon in icons.Values) Pin(painter, view, icon);
        if (Navigator.Target is { } target) Pin(painter, view, new MapIcon(TargetIcon, target, Color.White));
        painter.Picture(PlayerIcon, Square(view.Focus, PlayerSize), Color.White, car.Forward.Heading() - view.Heading);
    }

    static Transform? Subject => VehicleSceneManager.activePlayerCar?.Transform;

    static Rect Square(Vector2 centre, float side) => new(centre - new Vector2(side / 2), new Vector2(side));

    static void Pin(UiPainter painter, in MapView view, MapIcon icon) =>
        painter.Picture(
            icon.Sprite, Square(view.Pinned(view.ToMap(icon.Position.Plan()), RimInset), IconSize), icon.Color);

    void DrawRoute(UiPainter painter, in MapView view)
    {
        if (Navigator.Route is not { } line) return;
        if (route?.Line != line) route = new MapStroke(line);
        route.Draw(painter, view, RouteWidth, RouteColor, Navigator.Progress);
    }

    // A car in a room has both a marker and an icon in its own paint; the icon is the better of the two.
    bool HasIconAt(Vector3 position)
    {
        foreach (var icon in icons.Values)
        {
            if (Vector3.Distance(icon.Position, position) < SameCar) return true;
        }
        return false;
    }
}

/// <summary>A picture at a place in the world.</summary>
public readonly record struct MapIcon(Sprite Sprite, Vector3 Position, Color Color);
