namespace Kerbside.Engine;

/// <summary>The light, sky and air of a place. The defaults are a clear morning.</summary>
public sealed record Weather
{
    public static readonly Weather Morning = new();

    public static readonly Weather Noon = new()
    {
        SunHeading = 215,
        SunHeight = 58,
        SunColor = Color.Hex(0xfff6e4),
        SunStrength = 1,
        Zenith = Color.Hex(0x2f6cd0),
        Clouds = 0.3f,
    };

    public static readonly Weather Dusk = new()
    {
        SunHeading = 255,
        SunHeight = 19,
        SunColor = Color.Hex(0xffc484),
        SunStrength = 1.3f,
        SkyLight = Color.Hex(0x7c8ab0),
        GroundLight = Color.Hex(0x74625c),
        Zenith = Color.Hex(0x305698),
        Horizon = Color.Hex(0xfcb49c),
        CloudColor = Color.Hex(0xffc0a4),
        Visibility = 6000,
    };

    /// <summary>Only the light and the wet ground: add a <see cref="Rainfall"/> for the drops.</summary>
    public static readonly Weather Rain = new()
    {
        SunHeight = 55,
        SunColor = Color.Hex(0xe4ecf4),
        SunStrength = 0.2f,
        SkyLight = Color.Hex(0x8692a6),
        GroundLight = Color.Hex(0x606468),
        Zenith = Color.Hex(0x44526a),
        Horizon = Color.Hex(0x8494aa),
        CloudColor = Color.Hex(0x6c788c),
        Clouds = 0.95f,
        Visibility = 1100,
        Wetness = 0.68f,
    };

    /// <summary>Indoors, under long soft lamps that draw lines on paint.</summary>
    public static readonly Weather Studio = new()
    {
        Indoors = true,
        SunHeading = 35,
        SunHeight = 66,
        SunColor = Color.Hex(0xfff8f0),
        SunStrength = 0.8f,
        SkyLight = Color.Hex(0x989ca6),
        GroundLight = Color.Hex(0x707074),
        Zenith = Color.Hex(0x1c222c),
        Horizon = Color.Hex(0x3c4654),
        Clouds = 0,
        ShadowReach = 18,
    };

    /// <summary>The compass angle at which the sun stands: 0 along z, 90 along x.</summary>
    public float SunHeading { get; init; } = 237;

    /// <summary>In degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 40;

    public Color SunColor { get; init; } = Color.Hex(0xffebcc);
    public float SunStrength { get; init; } = 1.06f;

    /// <summary>What lights the shade from above; <see cref="GroundLight"/> does from below.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x939fba);

    public Color GroundLight { get; init; } = Color.Hex(0x908476);
    public Color Zenith { get; init; } = Color.Hex(0x3470d4);

    /// <summary>The colour of the low sky, and so of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xb4d6fc);

    /// <summary>How much of the sky is covered, from 0 to 1.</summary>
    public float Clouds { get; init; } = 0.42f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The distance at which haze hides half of a thing's colour.</summary>
    public float Visibility { get; init; } = 5200;

    /// <summary>From 0 to 1: darkens and polishes whatever faces up.</summary>
    public float Wetness { get; init; }

    /// <summary>No sun is seen, and paint reflects lamps instead of sky.</summary>
    public bool Indoors { get; init; }

    /// <summary>The width of ground that gets sharp shadows at the best resolution. Less is sharper.</summary>
    public float ShadowReach { get; init; } = 56;

    /// <summary>Whether drivers would have their lights on: at dusk and in the rain.</summary>
    public bool IsGloomy => SunHeight < 25 || Wetness > 0;

    public Vector3 ToSun => Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-SunHeight, SunHeading, 0));
}
