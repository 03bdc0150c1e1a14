namespace Kerbside.Content;

/// <summary>The missions that are played out on the move.</summary>
public static class PursuitSteps
{
    /// <summary>Makes the level a chase round its route.</summary>
    /// <param name="accompliceInto">A street on the right, into which the intro's other pair of cars turns off.</param>
    public static Level Chase(this Level level, string accompliceInto) =>
        level.Then(stage => PoliceChase.Stage(stage, accompliceInto));

    /// <summary>At the next junction with this street. The level has no traffic afterwards.</summary>
    public static Level Convoy(this Level level, string waitsIn) =>
        level.Then(stage => stage.Scene.Add(new PoliceConvoy(stage, waitsIn)));

    public static Level Trailer(this Level level, float after, PlayableCar carrying) =>
        level.Then(stage => TowJob.Stage(stage, stage.Cursor + after, carrying));

    public static Level BreaksDown(this Level level, float after) =>
        level.Then(stage => Breakdown.Stage(stage, stage.Cursor + after));
}
