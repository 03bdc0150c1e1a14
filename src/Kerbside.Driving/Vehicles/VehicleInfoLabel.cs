namespace Kerbside.Driving;

/// <summary>A status line that shows for a few seconds. The screen that holds it says how its text is drawn.</summary>
public sealed class VehicleInfoLabel(Action<string> show) : Component
{
    const float ShownFor = 3;

    static VehicleInfoLabel? inScene;

    public string Text { get; private set; } = "";

    /// <summary>Does nothing in a scene without a label.</summary>
    public static void ShowInfo(string text)
    {
        if (inScene is not { IsRunning: true } label) return;
        label.StopAllRoutines();
        label.Show(text);
        label.After(Wait.RealSeconds(ShownFor), () => label.Show(""));
    }

    protected override void OnEnabled() => inScene = this;

    void Show(string text) => show(Text = text);
}
