/*
 * Puts the driving interface together and exposes the pieces that its owner needs. The dial,
 * Toggles and RulePicture come from initialisers, which run before the constructor's body and so
 * are ready for BottomRow and RuleView. The constructor lays out the parts, gives Display
 * references to them and stacks them in Layer. Behaviour lies in the attached components: a button
 * either carries one with an action type or calls a method through OnClick.
 */
using static Kerbside.Content.HudWidgets;
using static Kerbside.Content.Widgets;
using static Kerbside.Game.QVX_UIDashboardActionButton.ButtonType;

namespace Kerbside.Content;

/// <summary>The interface of a drive. The left edge below the minimap is kept free for the chat.</summary>
sealed class HudScreen
{
    const float ButtonGap = 10, ButtonPitch = ButtonSize + ButtonGap;

    /// <summary>How far the bottom row reaches into the screen's margin, to keep clear of the car.</summary>
    const float Sunk = 8;

    readonly HudDial dial = new();

    public HudScreen(VehicleCamera camera, RouteNavigator navigator)
    {
        var gearDown = GearButton("Gear down", Icon.Minus, gearbox => gearbox.ShiftDown())
            .Keys(Key.LeftBracket, Key.PadLeftShoulder);
        var gearUp = GearButton("Gear up", Icon.Plus, gearbox => gearbox.ShiftUp())
            .Keys(Key.RightBracket, Key.PadRightShoulder);
        var checkEngine = GlassLamp("Check engine", HudFaces.Of(Icon.Engine)).Colored(Theme.Warning).Hidden();

        // The offsets line up with the bottom row, whose innermost buttons are centred 78 + 10 +
        // 26 = 114 from the middle, with 62 more for each further one. The gap of 176 puts the
        // gear buttons at 88 + 26 = 114 too, over the indicators. The check engine lamp, at -78 -
        // 155 - 5 = -238, stands over the engine switch. A change to the row's order or sizes has
        // to be followed here.
        var dashboard = SafeArea(
            Corner(camera).At(Anchor.TopRight),
            Horn().At(Anchor.BottomRight, 12, HudControls.PedalsHeight + 24),
            BottomRow().At(Anchor.Bottom, 0, -Sunk),
            dial.Face.Also(new CabinDodge(camera)).At(Anchor.Bottom, 0, -2 * Sunk),
            checkEngine.At(Anchor.Bottom, -HudDial.Size / 2 - 2.5f * ButtonPitch - ButtonGap / 2, ButtonPitch - 4),
            Row(gearDown, gearUp).Gap(HudDial.Size + 2 * ButtonGap).At(Anchor.Bottom, 0, ButtonPitch - 4));

        var controls = HudControls.Build();
        var sensors = SensorsPanel.Build().At(Anchor.Right);
        var ruleView = RuleView().At(Anchor.TopRight, 0, ButtonSize + 18).Hidden();
        var minimap = HudMinimap.Build(navigator).At(Anchor.TopLeft);
        Display = new QVX_UIDashboardDisplay
        {
            dashboardDisplay = dashboard.Named("Dashboard").Entity,
            controllerDisplay = controls.Entity,
            sensorsDisplay = sensors.Entity,
            ruleCameraDisplay = ruleView.Entity,
            checkEngineDisplay = checkEngine,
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
    /// <summary>
    /// The view of 294 by 168, less 3 on each side, leaves 288 by 162. That is two thirds of this
    /// size in both directions, so the picture keeps its proportions.
    /// </summary>
    public Texture RulePicture { get; } = new(432, 243);

    /// <summary>
    /// Toggle takes the colour for on before the one for off: seatbelt and engine go to Theme.Bad
    /// when off, the two modes to the plain text colour.
    /// </summary>
    public QVXUIDashboardButtons Toggles { get; } = new()
    {
        seatbelt = Toggle("Seatbelt", HudFaces.Of(Icon.Seatbelt), Theme.Good, Theme.Bad).Keys(Key.B, Key.PadEast)
            .Also(new SoundSource()).Also(Speakers.SeatbeltSounds()),
        engineOn = Toggle("Engine", HudFaces.Of(Icon.Power), Theme.Good, Theme.Bad).Keys(Key.I, Key.PadRightStick),
        sport = Toggle("Sport mode", HudFaces.Sport, Theme.Warning, Theme.Text).Keys(Key.M, Key.PadFlickUp),
        driftMode = Toggle("Drift mode", HudFaces.Drift, Theme.Accent, Theme.Text).Keys(Key.X, Key.PadFlickDown),
        hightlightsButton = Headlights().Keys(Key.L, Key.PadUp),
    };

    /// <summary>
    /// The empty Stack is as wide as the dial and has four buttons on either side; adding one to a
    /// single side would shift the gap away from the dial.
    /// </summary>
    UiRect BottomRow() => Row(
        Toggles.seatbelt,
        Toggles.engineOn,
        Toggles.hightlightsButton,
        ActionButton("Left indicator", Icon.ArrowLeftBold, LeftIndicator).Keys(Key.Q, Key.PadLeft),
        Stack().Wide(HudDial.Size),
        ActionButton("Right indicator", Icon.ArrowRightBold, RightIndicator).Keys(Key.E, Key.PadRight),
        ActionButton("Hazards", Icon.HazardLights, HazardLights).Keys(Key.Z, Key.PadDown),
        Toggles.sport,
        Toggles.driftMode).Gap(ButtonGap);

    UiImage RuleView() =>
        Plate(Theme.Glass, Photo(RulePicture, Theme.ControlRadius - 3)).Pad(3).Sized(294, 168).Named("Rule camera");

    static UiRect Corner(VehicleCamera camera) => Row(
        ActionButton("Respawn", Icon.Restore, Respawn).Keys(Key.R, Key.PadBack),
        GlassButton("Camera", Icon.Video).OnClick(camera.ChangeCamera).Keys(Key.C, Key.PadNorth),
        GlassButton("Pause", Icon.Pause).Keys(Key.Escape, Key.PadStart).Also(new QVX_UI_Button())
            .Also(new QVXSimpleButton { _buttonType = QVXSimpleButton.ButtonType.Pause })).Gap(14);

    static UiButton Horn() =>
        GlassButton("Horn", Icon.Bugle).Also(new QVXHornButton()).Also(new HornFace()).Keys(Key.H, Key.PadLeftStick);

    static UiButton GearButton(string name, Icon icon, Action<VehicleGearbox> shift) =>
        GlassButton(name, icon).Hidden().OnClick(() =>
        {
            // The car is looked up at the click, not when the button is built, so the shift goes
            // to whichever car is active then; without one nothing happens.
            if (VehicleSceneManager.activePlayerCar is { } car) shift(car.Gearbox);
        });
}
