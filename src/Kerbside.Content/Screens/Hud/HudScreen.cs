using static Kerbside.Content.HudWidgets;
using static Kerbside.Content.Widgets;
using Kind = Kerbside.Game.QVX_UIDashboardActionButton.ButtonType;

namespace Kerbside.Content;

/// <summary>
/// The interface of a drive. The left edge below the minimap is kept free for the chat.
/// </summary>
sealed class HudScreen
{
    const float ButtonGap = 10;

    public HudScreen(VehicleCamera camera, RouteNavigator navigator)
    {
        var dial = new HudDial();
        Toggles = BuildToggles();
        var gearDown = GearButton("Gear down", Icon.Minus, gearbox => gearbox.ShiftDown())
            .Keys(Key.LeftBracket, Key.PadLeftShoulder);
        var gearUp = GearButton("Gear up", Icon.Plus, gearbox => gearbox.ShiftUp())
            .Keys(Key.RightBracket, Key.PadRightShoulder);
        var left = ActionButton("Left indicator", Icon.ArrowLeftBold, Kind.LeftIndicator).Keys(Key.Q, Key.PadLeft);
        var right = ActionButton("Right indicator", Icon.ArrowRightBold, Kind.RightIndicator).Keys(Key.E, Key.PadRight);
        var hazards = ActionButton("Hazards", Icon.HazardLights, Kind.HazardLights).Keys(Key.Z, Key.PadDown);

        // The gear buttons come last, so that while they are shown the gamepad's shoulder buttons are theirs.
        var dashboard = SafeArea(
            Corner(camera).At(Anchor.TopRight),
            Horn().At(Anchor.BottomRight, 12, HudControls.PedalsHeight + 16),
            Row(Toggles.seatbelt, Toggles.engineOn, Toggles.hightlightsButton, left, dial.Face,
                    right, hazards, Toggles.sport, Toggles.driftMode)
                .Gap(ButtonGap).Items(Anchor.Bottom).At(Anchor.Bottom, 0, -8),
            Row(gearDown, gearUp).Gap(HudDial.Size + 2 * ButtonGap).At(Anchor.Bottom, 0, ButtonSize + 6))
            .Named("Dashboard");

        var controls = HudControls.Build();
        var sensors = SensorsPanel.Build().At(Anchor.Right, 0, 0);
        var ruleView = RuleView().At(Anchor.TopRight, 0, ButtonSize + 18).Hidden();
        var minimap = HudMinimap.Build(navigator).At(Anchor.TopLeft);
        Display = new QVX_UIDashboardDisplay
        {
            dashboardDisplay = dashboard.Entity,
            controllerDisplay = controls.Entity,
            sensorsDisplay = sensors.Entity,
            ruleCameraDisplay = ruleView.Entity,
            checkEngineDisplay = dial.CheckEngine,
            unitsText = dial.Units,
            gearUpButton = gearUp.Entity,
            gearDownButton = gearDown.Entity,
            miniMap = minimap,
            isMinimapActive = true,
        };

        // The rules sit on the layer itself, which stays on while a cutscene hides its parts.
        Layer = ScreenLayer(LayerOrder.Hud, SafeArea(minimap, sensors, ruleView).PassThrough(), controls, dashboard);
        foreach (var rule in (Component[])[Display, Toggles, dial.Readings, dial.Odometer]) Layer.Add(rule);
    }

    public Entity Layer { get; }
    public QVX_UIDashboardDisplay Display { get; }
    public QVXUIDashboardButtons Toggles { get; }
    public Texture RulePicture { get; } = new(432, 243);

    static QVXUIDashboardButtons BuildToggles() => new()
    {
        seatbelt = Toggle("Seatbelt", Icon.Seatbelt, Theme.Good, Theme.Bad).Keys(Key.B, Key.PadEast)
            .Also(new SoundSource()).Also(Speakers.SeatbeltSounds()),
        engineOn = Toggle("Engine", Icon.Power, Theme.Good, Theme.Bad).Keys(Key.I, Key.PadRightStick),
        sport = Toggle("Sport mode", Icon.Speedometer, Theme.Warning, Theme.Text).Keys(Key.M, Key.PadLeftShoulder),
        driftMode = Toggle("Drift mode", Icon.CarTractionControl, Theme.Accent, Theme.Text)
            .Keys(Key.X, Key.PadRightShoulder),
        hightlightsButton = Headlights().Keys(Key.L, Key.PadUp),
    };

    static UiRect Corner(VehicleCamera camera) => Row(
        ActionButton("Respawn", Icon.Restore, Kind.Respawn).Keys(Key.R, Key.PadBack),
        GlassButton("Camera", Icon.Video).OnClick(camera.ChangeCamera).Keys(Key.C, Key.PadNorth),
        GlassButton("Pause", Icon.Pause).Keys(Key.Escape, Key.PadStart).Also(new QVX_UI_Button())
            .Also(new QVXSimpleButton { _buttonType = QVXSimpleButton.ButtonType.Pause }))
        .Gap(ButtonGap + 4);

    static UiButton Horn() =>
        GlassButton("Horn", Icon.Bugle).Also(new QVXHornButton()).Also(new HornFace()).Keys(Key.H, Key.PadLeftStick);

    static UiButton GearButton(string name, Icon icon, Action<VehicleGearbox> shift) =>
        GlassButton(name, icon).OnClick(() =>
        {
            if (VehicleSceneManager.activePlayerCar is { } car) shift(car.Gearbox);
        }).Hidden();

    UiImage RuleView() =>
        Plate(Theme.Glass, Photo(RulePicture, Theme.ControlRadius - 3)).Pad(3).Sized(294, 168).Named("Rule camera");
}
