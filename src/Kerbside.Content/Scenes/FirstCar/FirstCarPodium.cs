/*
 * Keeps a turntable lined up with its card on the screen, and eases its heading, lift and light
 * each frame. The halo and beam materials are changed in place, so podiums must not share them.
 */
namespace Kerbside.Content;

/// <summary>Stands behind a card and turns its car, which rises and lights up while the card is pointed at.</summary>
sealed class FirstCarPodium(QVXChooseCarCard card, Entity turntable, Material halo, Material beam) : Component
{
    const float BestHeading = 220, SwayDegrees = 16, SwayPace = 0.45f, ArrivalSpin = 300;
    const float Lift = 0.18f, IdleGlow = 0.9f, PickedGlow = 3, IdleBeam = 0.55f;
    const float Sharpness = 2.4f, AttentionSharpness = 9;

    /// <summary>
    /// Starts 300 degrees short, at -80, so that the car spins into place.
    /// </summary>
    float heading = BestHeading - ArrivalSpin;
    float attention;
    bool hasCar;

    protected override void OnFrame()
    {
        Entity.Active = card.Entity.Active;
        // The card may have no vehicle at first, so this is tried each frame until one statue has
        // been added.
        if (!hasCar && card.vehicle is { } vehicle)
        {
            turntable.AddChild(CarPortraits.Statue(CarCatalogue.WithId(vehicle.vehicleID)));
            hasCar = true;
        }

        // Pixels become design units here and metres below: 300 pixels right of centre at scale
        // 1.5 is 200 units, or 2.94 m.
        var across = (card.RectOf().ScreenBounds.Centre.X - Display.Size.X / 2) / Ui.Scale;
        var isPointedAt = card.Entity.Require<UiButton>().IsHovered;
        var sway = MathF.Sin((float)Clock.Elapsed * SwayPace) * SwayDegrees;
        attention = Maths.Damp(attention, isPointedAt ? 1 : 0, AttentionSharpness, Clock.Delta);
        heading = Maths.Damp(heading, BestHeading + (isPointedAt ? -SwayDegrees : sway), Sharpness, Clock.Delta);

        Transform.Position = new Vector3(across * FirstCarCamera.MetresPerUnit, 0, 0);
        // Adding the camera's bearing shows it the same side of each car, wherever the podium
        // stands.
        var lineOfSight = (Transform.Position - FirstCarCamera.To).Heading();
        turntable.Transform.Pose = new Pose(Transform.Position with { Y = attention * Lift }, heading + lineOfSight);
        beam.Color = beam.Color.WithOpacity(float.Lerp(IdleBeam, 1, attention));
        halo.Glow = float.Lerp(IdleGlow, PickedGlow, attention);
    }
}
