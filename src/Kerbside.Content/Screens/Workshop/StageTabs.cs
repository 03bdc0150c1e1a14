/*
 * Builds the four tuning sheets, each with a strip of figures or a hint above a list that starts
 * without cells. Every tab gets its own list but shares one cell template, which StageSheet hands
 * to the panel together with the list. Cell ties the widgets of one stage to a TuningStageUICell,
 * and the locked, in-use and owned marks share the right end of the cell with the price.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Content.WorkshopWidgets;

namespace Kerbside.Content;

/// <summary>The four tuning tabs: the figures that a kind of tuning changes, over the list of its stages.</summary>
static class StageTabs
{
    const float CellHeight = 80, StatusWidth = 104, SmallPrint = 14;

    static readonly Template CellTemplate = new(() => Cell().Entity);

    /// <summary>
    /// The null-conditional reads yield null for a car without specs, so a reader passed to Figure
    /// may have no value to give.
    /// </summary>
    public static Engine_Tuning_Panel Engine() => StageSheet(
        new Engine_Tuning_Panel { content = List() }, "Engine",
        Figure("Power", "0 HP", car => car.specs?.horsepower),
        Figure("Top speed", "0 km/h", car => car.specs?.speed));

    public static Gearbox_Tuning_Panel Gearbox() => StageSheet(
        new Gearbox_Tuning_Panel { content = List() }, "Gearbox",
        Figure("Shift time", "0.00 s", car => car.specs?.shiftDelay),
        Figure("Gears", "0", car => car.gearbox.noOfGears));

    public static Brakes_Tuning_Panel Brakes() => StageSheet(
        new Brakes_Tuning_Panel { content = List() }, "Brakes",
        Figure("Braking torque", "#,0 Nm", car => car.vehicleController?.brakeTorque));

    public static Exhaust_Tuning_Panel Exhaust() => StageSheet(
        new Exhaust_Tuning_Panel { content = List() }, "Exhaust",
        Row(Symbol(Icon.VolumeHigh, color: Theme.Accent), Caption("Start the engine and rev it to hear the difference.")
            .Wrapping().Grow()).Grow());

    static Entity List() => Column().Gap(Theme.Tight).Entity;

    static T StageSheet<T>(T tab, string title, params ReadOnlySpan<Component?> figures) where T : StagePanel
    {
        // The caller has already set content in the initialiser. It is kept as an Entity for the
        // panel, so the layout fetches its UiRect back from it here.
        tab.stageTemplate = CellTemplate;
        return Sheet(tab, title, corner: null, Row(figures).Tall(Theme.ControlHeight), tab.content.Require<UiRect>());
    }

    /// <summary>
    /// Pairs a caption with a title whose text is left to the CarFigure beside it. The reader
    /// returns float?, so whole numbers such as the gear count are widened, and the format decides
    /// how they look.
    /// </summary>
    static UiRect Figure(string name, string format, Func<QVXVehicle, float?> read) =>
        Column(Caption(name).FontSize(SmallPrint), Title().Also(new CarFigure(format, read))).Gap(0).Grow();

    static TuningStageUICell Cell()
    {
        // Held in a local because it is needed twice: the cell keeps its entity as ownedHint, and
        // the plate below takes it as a child.
        var owned = Ending(Status("Fit", Icon.Wrench, Theme.Accent));
        var cell = new TuningStageUICell
        {
            titleText = Label(),
            descriptionText = Caption().FontSize(SmallPrint).Wrapping(),
            lockedBackground = Plate(Theme.Well, Ending(Status("Locked", Icon.Lock, Theme.Muted))),
            inUseImage = Plate(Theme.Good.WithOpacity(0.12f), Ending(Status("In use", Icon.CheckCircle, Theme.Good)))
                .Edged(Theme.ControlRadius, Theme.Good),
            buyButton = BuyButton(QVX_UI_BuyButton.Style.Soft, verb: "").Named("Buy stage"),
            ownedHint = owned.Entity,
        };
        cell.buyButton.arrowImage.Hidden();
        var words = Column(cell.titleText, cell.descriptionText).Gap(0);
        var price = Stack(cell.buyButton.Tall(48).Pad(Theme.Gap, 0).At(Anchor.Right));
        // The price column stays at least this wide even if the button needs less, so the words do
        // not run under the status marks at the right end.
        price.MinSize = new Vector2(StatusWidth, 0);
        var row = Row(words.Grow(), price).Gap(Theme.Tight).Pad(Theme.Gap, 0);
        // With(cell) puts the cell component on the plate itself, so the clickable surface and the
        // fields filled above belong to one object.
        return Plate(Theme.Control.WithOpacity(0.55f), cell.lockedBackground, cell.inUseImage, owned, row)
            .Tall(CellHeight).Named("Stage").Clickable().With(cell);

        static UiRect Ending(UiRect status) => status.At(Anchor.Right, 16, 0);
    }
}
