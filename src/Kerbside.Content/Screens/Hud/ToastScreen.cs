using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The toasts at the top of a drive, between the minimap and the corner buttons.</summary>
static class ToastScreen
{
    const float WidestText = 470;

    // Long enough to read a sentence about where a file went.
    const float NoticeSeconds = 9;

    static readonly Sprite
        Success = Artwork.Emblem(Icon.CheckBold, Theme.Good),
        Failure = Artwork.Emblem(Icon.CloseThick, Theme.Bad),
        Timer = Artwork.Emblem(Icon.TimerOutline, Theme.Gold),
        Info = Artwork.Emblem(Icon.InformationVariant, Theme.Accent);

    public static QVXNotificationManager Build()
    {
        var stack = Column().Gap(Theme.Tight).Items(Anchor.Top).At(Anchor.Top);
        return SafeArea(stack).Named("Toasts").PassThrough().With(new QVXNotificationManager
        {
            notificationSample = new Template(() => Toast().Entity),
            displayTransform = stack.Transform,
        });
    }

    /// <summary>Notices about saved progress, over every screen of every scene.</summary>
    public static Entity SaveNotices()
    {
        var toasts = Build();
        toasts.showDuration = NoticeSeconds;
        var layer = ScreenLayer(LayerOrder.Notices, toasts);
        layer.Add(new SaveTroubleNotices { toasts = toasts });
        return layer;
    }

    static QVXNotification Toast()
    {
        var icon = Symbol(Info, size: 44);
        var text = Label().Wrapping().AtMost(WidestText).Margin(new Edges(Top: 5, Bottom: 5));
        return Panel(icon, text).Flowing(Flow.Row).Items(Anchor.Left).Gap(8).Pad(new Edges(8, 5, 22, 5))
            .Named("Toast").Also(new OpacityGroup()).Also(new PopIn())
            .With(new QVXNotification
            {
                text = text,
                signalImage = icon,
                okSprite = Success,
                failSprite = Failure,
                timerSprite = Timer,
                infoSprite = Info,
            });
    }
}
