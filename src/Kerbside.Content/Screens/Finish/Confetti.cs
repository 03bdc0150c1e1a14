/*
 * Simulates paper scraps without updating them from frame to frame. Throw records when, where and
 * how fast each scrap set off, and Draw works out its place from its age alone, so the motion is
 * the same at any frame rate.
 */
namespace Kerbside.Content;

/// <summary>Paper scraps that shoot up from the screen's lower corners and flutter down.</summary>
public sealed class Confetti : UiElement
{
    const float Gravity = 0.55f, Drag = 2.2f, Lifetime = 6, ScrapSize = 8;

    static readonly Color[] Colors =
        [Theme.Gold, Theme.Accent, Theme.Good, Theme.Video, Color.Hex(0xFF7EB6), Color.White];

    /// <summary>Places and speeds are in fractions of the screen.</summary>
    readonly record struct Scrap(float ThrownAt, Vector2 Origin, Vector2 Velocity, float Spin, Color Color);

    readonly List<Scrap> scraps = [];

    public void Throw(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Even scraps start at the left corner and fly right, odd ones start at the right and
            // fly left.
            var side = i % 2;
            var velocity = new Vector2(Dice.Range(0.05f, 1) * (1 - 2 * side), -Dice.Range(1.2f, 3.2f));
            scraps.Add(new Scrap(Clock.Time, new Vector2(side, 1), velocity, Dice.Range(4f, 11f), Dice.Pick(Colors)));
        }
    }

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        foreach (var scrap in scraps)
        {
            var age = Clock.Time - scrap.ThrownAt;
            if (age > Lifetime) continue;
            var falling = new Vector2(0, Gravity / Drag);
            // Exact path under gravity and drag: the throw dies away and a steady fall of 0.55 /
            // 2.2 = 0.25 screens a second remains. Thrown upwards at 1.2, a scrap is about 0.34
            // screens above its start after one second.
            var flown = (scrap.Velocity - falling) * (1 - MathF.Exp(-Drag * age)) / Drag + falling * age;
            var centre = (scrap.Origin + flown) * size + Vector2.UnitX * MathF.Sin(age * scrap.Spin / 2) * ScrapSize;
            var along = UiPainter.Direction(age * scrap.Spin * 30) * ScrapSize;
            // The width swings between 0.2 and 1.2 times the scrap's size, which looks like paper
            // tumbling and never thins to nothing.
            var width = ScrapSize * (0.2f + MathF.Abs(MathF.Cos(age * scrap.Spin)));
            // Fully opaque until the last second, then fading: at age 5.4 the opacity is 0.6.
            painter.Line(centre - along, centre + along, width, scrap.Color.WithOpacity(Math.Min(1, Lifetime - age)));
        }
    }
}
