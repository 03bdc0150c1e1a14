namespace Kerbside.Engine;

/// <summary>A place along one axis. Stretching takes all the room, or its middle if the size is fixed.</summary>
public enum Align { Auto, Start, Centre, End, Stretch }

/// <summary>How a rectangle arranges its children: piled up, side by side, downwards, or in lines.</summary>
public enum Flow { Stack, Row, Column, Wrap }

public enum UiAxis { Horizontal, Vertical }

/// <summary>Where a rectangle sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor
        TopLeft = new(Align.Start, Align.Start),
        Top = new(Align.Centre, Align.Start),
        TopRight = new(Align.End, Align.Start),
        Left = new(Align.Start, Align.Centre),
        Centre = new(Align.Centre, Align.Centre),
        Right = new(Align.End, Align.Centre),
        BottomLeft = new(Align.Start, Align.End),
        Bottom = new(Align.Centre, Align.End),
        BottomRight = new(Align.End, Align.End),
        TopEdge = new(Align.Stretch, Align.Start),
        BottomEdge = new(Align.Stretch, Align.End),
        Fill = new(Align.Stretch, Align.Stretch);

    /// <summary>The share of the spare room that lies before something so aligned.</summary>
    internal static float Lead(Align align) => align switch
    {
        Align.Auto or Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
