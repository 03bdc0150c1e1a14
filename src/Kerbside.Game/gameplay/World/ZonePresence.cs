namespace Kerbside.Game;

/// <summary>Makes one entry and one exit of a car's way through a zone that is pieced from several volumes.</summary>
struct ZonePresence
{
    int volumes;

    /// <summary>True at the first volume.</summary>
    public bool Enters() => ++volumes == 1;

    /// <summary>True at the last.</summary>
    public bool Leaves() => volumes > 0 && --volumes == 0;
}
