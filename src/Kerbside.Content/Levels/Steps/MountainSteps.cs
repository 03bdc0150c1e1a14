/*
 * Warns of the mountain's hazards, and judges two of them by a rule. Each step looks ahead from
 * the stage's cursor. Rocks, wildlife and hairpins move the cursor past themselves, so they must
 * be written in the order the route meets them; a tunnel leaves it where it was.
 */
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The hazards of the mountain. The map stages and signposts them; these steps make them count.</summary>
public static class MountainSteps
{
    const float HalfLength = 15, SlowFrom = 70, CarefulKmh = 35;

    public static Level FallingRocks(this Level level) =>
        level.Then(stage => Judge(stage, Rule.fallingRocks, MountainProps.RockFall));

    public static Level WildlifeCrossing(this Level level) =>
        level.Then(stage => Judge(stage, Rule.wildLifeCrossing, MountainProps.DeerRun));

    /// <summary>Warns of the next bend that turns the road back on itself. It is no rule.</summary>
    public static Level Hairpin(this Level level) => level.Then(stage =>
    {
        const float BendLength = 90, LeastTurn = 110, Step = 5;
        float TurnFrom(float along) => Maths.AngleBetween(
            stage.Path.DirectionAt(along).Heading(), stage.Path.DirectionAt(along + BendLength).Heading());

        var from = stage.Cursor;
        // Compares the heading here with that 90 m on, 5 m further each time, until they differ by
        // at least 110 degrees. A positive turn is to the right.
        while (MathF.Abs(TurnFrom(from)) < LeastTurn)
        {
            if ((from += Step) > stage.Path.Length) throw stage.Lacks("hairpin");
        }
        var sign = TurnFrom(from) > 0 ? SignFace.BendRight : SignFace.BendLeft;
        stage.Advise(new Advice(sign.Picture, "Hairpin", "Brake before you turn")
        {
            From = stage.InGoodTime(from),
            To = from + BendLength / 2,
        });
        stage.Cursor = from + BendLength;
    });

    /// <summary>Reminds the driver of the headlights. It is no rule.</summary>
    public static Level Tunnel(this Level level) => level.Then(stage =>
    {
        var tunnel = stage.NextFeature(RoadFeatureKind.Tunnel);
        stage.Advise(new Advice(SignFace.Tunnel.Picture, "Tunnel", "Switch your lights on")
        {
            From = stage.InGoodTime(tunnel.From),
            To = tunnel.From,
            IsMoot = AreLightsOn,
        });
        stage.Careful.Add(new KeyPress(Key.L, When: () => !AreLightsOn()));

        // False too when there is no player car, so the advice stands until one has its low beam
        // on.
        static bool AreLightsOn() => VehicleSceneManager.activePlayerCar is { lowBeamOn: true };
    });

    static void Judge(LevelStage stage, Rule kind, RoadSpot place)
    {
        var at = stage.Path.Nearest(place.Position.Plan(), from: stage.Cursor);
        // Nearest gives a point even for a place far off the route, so the distance tells whether
        // the route really passes it.
        if (Vector3.Distance(stage.Path.PointAt(at), place.Position) > place.Street.Reach) throw stage.Lacks($"{kind}");
        stage.Announce(stage.AddRule(kind, at - HalfLength, at + HalfLength));
        // With the hazard at 200 m, the rule covers 185 to 215 and the slow pace 130 to 215.
        stage.Careful.Add(new Pace(at - SlowFrom, at + HalfLength, CarefulKmh));
        stage.Cursor = at + HalfLength;
    }
}
