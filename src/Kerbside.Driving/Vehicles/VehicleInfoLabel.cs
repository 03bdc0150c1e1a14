namespace Kerbside.Driving;

/// <summary>A status line that shows for a few seconds.</summary>
public sealed class VehicleInfoLabel : Component
{
    const float ShownFor = 3;

    static VehicleInfoLabel? inScene;

    public required RichText text;

    /// <summary>Does nothing in a scene without a label.</summary>
    public static void ShowInfo(string info)
    {
        if (inScene is not { IsRunning: true } label) return;
        label.StopAllRoutines();
        label.text.Text = info;
        label.After(Wait.RealSeconds(ShownFor), () => label.text.Text = "");
    }

    protected override void OnEnabled() => inScene = this;
}
