/*
 * Drops coloured strips once through the element. OnCreated gives each piece its place and speed,
 * OnFrame only advances the common age, and Draw works out every position from that age. Pieces
 * that have fallen out are not started again, so the shower ends by itself.
 */
namespace Kerbside.Content;

/// <summary>One shower of paper that flutters down through its rectangle.</summary>
sealed class Confetti : UiElement
{
    const int Pieces = 170;
    const float SlowestFall = 110, FastestFall = 240, Flutter = 22, Length = 6, Width = 7;

    static readonly Color[] Colors = [Theme.Accent, Theme.Gold, Theme.Video, Theme.Good, Theme.Text];

    // Where across it falls and how far above it starts, as shares of the rectangle.
    readonly (float Across, float Above, float Speed)[] pieces = new (float, float, float)[Pieces];
    float age;

    protected override void OnCreated()
    {
        // The fixed seed repeats the same shower each time.
        var chance = new Random(1);
        foreach (ref var piece in pieces.AsSpan())
            piece = (chance.NextSingle(), chance.NextSingle(), chance.Range(SlowestFall, FastestFall));
    }

    protected override void OnFrame() => age += Clock.Delta;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        for (var i = 0; i < Pieces; i++)
        {
            var (across, above, speed) = pieces[i];
            var spin = i + age * speed / 40;
            // A piece with a share of 0.5 and a speed of 200, in a height of 400, starts at -200
            // and enters after one second.
            var centre = new Vector2(across * size.X + MathF.Sin(spin / 2) * Flutter, age * speed - above * size.Y);
            if (centre.Y > size.Y + Length) continue;
            var half = UiPainter.Direction(spin * 30) * Length;
            // The width swings between 1 and 8, as if the paper were turning over.
            painter.Line(centre - half, centre + half, 1 + Width * MathF.Abs(MathF.Cos(spin)), Colors[i % Colors.Length]);
        }
    }
}
