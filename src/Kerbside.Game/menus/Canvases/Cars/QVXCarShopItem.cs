/*
 * Shows one car in a list and reports taps on it. The screen that makes the card calls
 * SetVehicleInfo, sets onTap and marks the card through ChangeState; a tap alone does not change
 * the card's state.
 */
namespace Kerbside.Game;

/// <summary>A car's card in the car shop and in my cars.</summary>
public sealed class QVXCarShopItem : Component
{
    public enum State { unselected, selected }

    public required UiImage unselectedBackground, selectedBackground, carIcon;
    public required RichText nameText;
    public Vector3 moveOffset;
    public required Entity content, newBadge;
    /// <summary>
    /// Receives the tapped card itself, so the handler can read its index.
    /// </summary>
    public Action<QVXCarShopItem>? onTap;

    /// <summary>Its place in the list of cars.</summary>
    public int index { get; private set; }

    public State state { get; private set; }

    public void SetVehicleInfo(QVXVehicleSO vehicle, int index, bool shouldDisplayNewBadge)
    {
        this.index = index;
        carIcon.Sprite = vehicle.savedIcon;
        nameText.Text = vehicle.carName;
        newBadge.Active = vehicle.isNew && shouldDisplayNewBadge;
    }

    public void ChangeState(State newState)
    {
        // A new card already counts as unselected, the enum's first value, so setting that on it
        // changes nothing and leaves the template's look.
        if (newState == state) return;
        state = newState;
        var isSelected = newState == State.selected;
        unselectedBackground.Entity.Active = !isSelected;
        selectedBackground.Entity.Active = isSelected;
        content.Transform.LocalPosition = isSelected ? moveOffset : Vector3.Zero;
    }

    public void AddListener() => Entity.Get<UiButton>()?.OnClick(() => onTap?.Invoke(this));

    protected override void OnStarted() => AddListener();

    protected override void OnDestroyed() => Entity.Get<UiButton>()?.ClearClicked();
}
