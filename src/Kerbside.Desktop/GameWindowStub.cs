/*
 * Sets the display's size whenever events are pumped; drawing and saving a screenshot throw
 * NotSupportedException.
 */
namespace Kerbside.Desktop;

public sealed class GameWindow(int width, int height)
{
    public void PumpEvents() => Display.Size = new Vector2(width, height);

    public void Draw() => throw new NotSupportedException();

    public void SaveScreenshot(string path) => throw new NotSupportedException();
}
