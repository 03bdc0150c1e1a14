namespace Kerbside.Game;

/// <summary>A ring that fills up, with an icon in it and a caption.</summary>
public sealed class CircularProgress : Component
{
    public required UiImage fillImage;
    public required RichText text;
    public required UiImage image;

    public void Label(string caption, Sprite icon) => (text.Text, image.Sprite) = (caption, icon);

    /// <summary>Shows the ring and fills it.</summary>
    public void StartProgress(float duration)
    {
        Entity.Active = true;
        StartRoutine(Fill(duration));
    }

    public IEnumerable<Wait> Fill(float duration)
    {
        for (var t = 0f; t < 1;)
        {
            fillImage.Fill = t += Clock.Delta / duration;
            yield return Wait.NextFrame;
        }
    }
}
