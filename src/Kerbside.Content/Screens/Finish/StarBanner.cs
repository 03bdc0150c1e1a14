/*
 * Celebrates the finish panel's stars one by one as a picture of gold stars fills up. Build stacks
 * dark sockets, the gold picture and a row of clear flashes above the verdict, and hands back the
 * gold picture so that its Fill can be raised from outside. OnFrame reads that Fill and calls
 * Celebrate for each star in turn.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The three stars of the finish panel. Each that fills up chimes, flashes and throws confetti.</summary>
public sealed class StarBanner(UiImage earned, UiImage[] flashes, RichText verdict, Confetti confetti) : Component
{
    const float StarSize = 112, FlashSeconds = 0.55f;
    const int ScrapsPerStar = 45;

    static readonly string[] Verdicts = ["Passed. Mind the rules next time!", "Good driving!", "A perfect drive!"];

    /// <summary>The notes of a major chord.</summary>
    static readonly float[] Pitches = [1, 1.26f, 1.5f];

    static readonly Sprite Sockets = Stars(LevelGrade.MostStars, top: 0x0B1322, bottom: 0x16233A, rim: 0x34455F);
    static readonly Sprite Gold = Stars(LevelGrade.MostStars, top: 0xFFF3A6, bottom: 0xFFB21C, rim: 0xD98600);
    static readonly Sprite Flash = Stars(1, top: 0xFFFFFF, bottom: 0xFFE985, rim: 0xFFE985);

    /// <summary>
    /// Doubles as the index of the next star. It only grows, so no star goes off twice, even if
    /// Fill drops again.
    /// </summary>
    int celebrated;

    public static (Component Banner, UiImage Earned) Build(Confetti confetti)
    {
        var earned = Picture(Gold);
        var verdict = Label(" ").Colored(Theme.Gold).Centred();
        // There is one flash for each pitch, so Pitches and Verdicts both need an entry for each
        // star up to MostStars.
        UiImage[] flashes =
        [
            .. Pitches.Select(pitch => Symbol(Flash, StarSize, Color.Clear)
                .Also(new SoundSource(UiSounds.Star) { Pitch = pitch })),
        ];
        var stars = Stack(Picture(Sockets), earned, Row(flashes).Gap(0)).Sized(Gold.Size.X, StarSize);
        return (Column(stars, verdict).Gap(2).With(new StarBanner(earned, flashes, verdict, confetti)), earned);
    }

    protected override void OnFrame()
    {
        const float NearlyFull = 0.05f;
        // With three stars, a Fill of 0.32 gives 0.96 + 0.05 = 1.01, cut to 1, so a star goes off
        // just before it is full. If Fill jumps, the stars still go one per frame.
        if (celebrated < (int)(earned.Fill * LevelGrade.MostStars + NearlyFull)) Celebrate(celebrated++);
    }

    void Celebrate(int star)
    {
        var flash = flashes[star];
        verdict.Text = Verdicts[star];
        flash.Entity.Require<SoundSource>().Play();
        confetti.Throw(ScrapsPerStar * (star + 1));
        Tween.Progress(flash.Entity, FlashSeconds, t =>
        {
            flash.Rect.Scale = 1 + t;
            flash.Tint = Color.White.WithOpacity(1 - t);
        }).Eased(Easing.Out);
    }

    static Sprite Stars(int count, uint top, uint bottom, uint rim) => new(StarSize * count, StarSize, canvas =>
    {
        const float IconSide = Brushes.IconSide, RimWidth = 1.4f;
        using var star = Brushes.OutlineOf(Icon.Star);
        using var face = Brushes.Gradient(4, IconSide - 4, Color.Hex(top), Color.Hex(bottom));
        using var edge = Brushes.Stroke(Color.Hex(rim), RimWidth);
        canvas.Scale(StarSize / IconSide);
        for (var i = 0; i < count; i++)
        {
            // The rim goes first, so that the face covers the inner half of its stroke.
            canvas.DrawPath(star, edge);
            canvas.DrawPath(star, face);
            canvas.Translate(IconSide, 0);
        }
    });
}
