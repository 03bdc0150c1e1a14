namespace Kerbside.Game;

/// <summary>Keeps drags on the menus from turning the orbit camera.</summary>
public sealed class FreeLookCameraUIController : Component
{
    OrbitDrag inputProvider = null!;

    protected override void OnCreated() => inputProvider = Entity.Require<OrbitDrag>();

    protected override void OnFrame() => inputProvider.Enabled = !Ui.IsPointerOver;
}
