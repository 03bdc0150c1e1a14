/*
 * Builds the top-speed page: a location panel with a selector, a preview and two ways to pay,
 * beside a table of records. Build makes the controls, gives them to the canvas, and lays them
 * out. The preview follows the selector through its change event, without going through the
 * canvas. Records are not filled in here; the canvas gets the list's content, the empty view and a
 * template for one row.
 */
using static Kerbside.Content.SinglePlayerScreens;
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>A top-speed location with its price on the left, and its table of records on the right.</summary>
public static class TopSpeedScreen
{
    const float RowHeight = 68;

    public static TopSpeed_Canvas Build()
    {
        // The list and the empty view share one Stack further down, so they occupy the same space,
        // and the canvas holds both.
        var (records, empty, selector) = (VerticalList(), NoRecords(), ArrowSelector("location"));
        var coins = BuyButton(QVX_UI_BuyButton.Style.Soft, verb: "ENTER");
        var video = BuyButton(QVX_UI_BuyButton.Style.Video, verb: "ENTER");
        var screen = new TopSpeed_Canvas
        {
            locationSelector = selector,
            scrollContent = records.Content.Gap(Theme.Tight),
            emptyView = empty.Entity,
            buyWithSoft = coins,
            buyWithVideo = video,
            topSpeedItem = new Template(RecordRow),
        };
        var location = Panel(selector, Preview(selector).Grow(), Row(video.Grow(), coins.Grow().Confirms())).Pad(18);
        var heading = Row(Symbol(Icon.Trophy, 30, Theme.Gold), Heading("Your records")).Tall(Theme.ControlHeight);
        var table = Panel(heading, Stack(records, empty).Grow()).Pad(new Edges(18, 18, Theme.Tight, 18));
        return MenuScreen(screen, Curtain(), SideBySide(location, table).AtMost(WidestPage));
    }

    /// <summary>The picture and description of whichever location the selector shows.</summary>
    static UiRect Preview(QVXArrowSelector selector)
    {
        var (photo, tagline, traps) = (Photo(), Label(), Caption());
        // Changes the three controls captured above in place, so the layout is built once and only
        // its contents vary.
        void Show(SpeedCourse course)
        {
            photo.Sprite = MapPictures.Of(course);
            tagline.Text = course.Tagline;
            traps.Text = $"{course.Traps.Count} speed traps";
        }

        // Fills the preview before the selector has raised any event. First throws on an empty
        // sequence, so there must be at least one course.
        Show(TopSpeedScenes.Courses.First());
        // Courses are matched by id, and First throws when none fits, so each entry offered by the
        // selector needs a course with the same id.
        selector.onValueChanged += entry => Show(TopSpeedScenes.Courses.First(course => course.Id == entry.id));
        var facts = Row(tagline.Grow(), Symbol(Icon.Speedometer, 22, Theme.Muted), traps).Pad(Theme.Tight);
        return Column(OverSky(photo).Grow(), facts);
    }

    static UiRect NoRecords() => Column(
        Symbol(Icon.SpeedometerSlow, 96, Theme.Control),
        Heading("No records yet"),
        Caption("Each car keeps its best speed here")).Items(Anchor.Centre).PassThrough();

    /// <summary>
    /// Passed to Template as a method, so it must build a complete row by itself, with nothing
    /// shared between rows.
    /// </summary>
    static Entity RecordRow()
    {
        var (place, car, name, speed) =
            (Heading().Colored(Theme.Muted), Picture(), Label(), Heading().Colored(Theme.Gold));
        // The car picture is 60 tall, which leaves 8 of the row's 68 free.
        var row = Row(place.Wide(44), car.Sized(104, RowHeight - 8), name.Grow(), speed).Pad(16, 0);
        return Plate(Theme.Card, row).Tall(RowHeight).Named("Record").With(new QVXTopSpeedItem
        {
            orderNumberText = place,
            carImage = car,
            carNameText = name,
            speedText = speed,
        }).Entity;
    }
}
