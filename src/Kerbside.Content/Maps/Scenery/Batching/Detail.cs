namespace Kerbside.Content;

/// <summary>How far away a piece of scenery is being modelled for, nearest first.</summary>
public enum Detail
{
    /// <summary>Within a few houses of the camera: sills, railings, leaves.</summary>
    Close,

    /// <summary>Further down the street: what breaks an outline or casts a shadow.</summary>
    Middle,

    /// <summary>Across town: the bare mass.</summary>
    Far,
}
