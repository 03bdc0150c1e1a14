namespace Kerbside.Game;

/// <summary>A tab of the customisation and tuning screen.</summary>
public abstract class QVX_TC_BasePanel : QVX_BasePanel
{
    protected abstract void Initialize();

    protected override void OnCreated() => Initialize();
}
