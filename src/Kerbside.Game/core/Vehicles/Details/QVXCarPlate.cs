namespace Kerbside.Game;

/// <summary>The lettering of a car's number plates.</summary>
public sealed class QVXCarPlate : Component
{
    public required WorldText text;

    /// <summary>The plate on the nose, for a car that has one.</summary>
    public WorldText? frontText;

    public void SetCarPlateText(string plate)
    {
        text.Text = plate;
        frontText?.Text = plate;
    }
}
