namespace Kerbside.Content;

/// <summary>
/// A map for top-speed runs: a level straight that runs north from the origin, with speed traps along it.
/// </summary>
public abstract class SpeedCourse : GameMap
{
    public abstract string Name { get; }

    /// <summary>A few words on its character.</summary>
    public abstract string Tagline { get; }

    /// <summary>From the start to where the road bends or ends, in metres.</summary>
    public abstract float Length { get; }

    /// <summary>Metres from the start, in order.</summary>
    public abstract IReadOnlyList<float> Traps { get; }

    /// <summary>Where a car that is still flat out has to brake.</summary>
    public float BrakingPoint => Traps[^1] + 150;

    /// <summary>From the centre line to the barriers.</summary>
    public abstract float HalfWidth { get; }

    /// <summary>The first shot of its intro.</summary>
    public abstract CameraShot Establishing { get; }

    public override IReadOnlyList<MapPlace> Places => [];

    /// <summary>A pose on the straight, facing the way that it is driven.</summary>
    public static Pose At(float along, float right = 0, float up = 0) => new(new Vector3(right, up, along));

    /// <summary>Distances from one to another at even steps.</summary>
    public static IEnumerable<float> Every(float step, float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + i * step);
}
