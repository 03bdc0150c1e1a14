/*
 * Pairs each menu button with a method of the garage manager. Initialize finds the manager, then
 * links the buttons, and OnDestroyed unlinks them through the same list. Each enabling refreshes
 * whether my cars is offered, which takes more than one owned car, and whether online and single
 * player are locked.
 */
namespace Kerbside.Game;

/// <summary>The garage's first screen, from which all the others are reached.</summary>
public sealed class MainMenu_Canvas : QVX_BasePanel
{
    public UiButton? myCarsButton, customizeTuningButton, carShopButton;
    public UiButton? onlineButton, careerButton, singlePlayerButton, socialButton;

    /// <summary>
    /// Routes takes its methods from this, so it must be set before Routes is first read.
    /// </summary>
    CarGarageManager carGarageManager = null!;

    (UiButton? Button, Action Open)[] Routes =>
    [
        (myCarsButton, carGarageManager.ShowMyCars),
        (customizeTuningButton, carGarageManager.ShowTuning),
        (carShopButton, carGarageManager.ShowCarShop),
        (onlineButton, carGarageManager.ShowOnlineSelector),
        (careerButton, carGarageManager.ShowCareer),
        (singlePlayerButton, carGarageManager.ShowSingleplayer),
        (socialButton, carGarageManager.RedirectToSocial),
    ];

    public void CheckNonCareerLockState()
    {
        foreach (var button in new[] { onlineButton, singlePlayerButton })
            button?.Entity.Get<QVXLockedButton>()?.SetLocked(!QVXPlayerPref.isNonCareerUnlocked);
    }

    public void OnMyVehiclesIncreased(int count)
    {
        // Only shows the button: a count of 2 reveals it, while 1 leaves it as it was.
        if (count > 1) myCarsButton?.Entity.Active = true;
    }

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled()
    {
        myCarsButton?.Entity.Active = new QVXVehiclePersistance().myVehicles.Length > 1;
        CheckNonCareerLockState();
    }

    protected override void OnDestroyed()
    {
        // The event belongs to the class, not to an instance, and would go on calling a destroyed
        // menu.
        QVXVehiclePersistance.onMyVehiclesIncreased -= OnMyVehiclesIncreased;
        foreach (var (button, _) in Routes) button?.ClearClicked();
    }

    void Initialize()
    {
        carGarageManager = Scenes.Find<CarGarageManager>()!;
        QVXVehiclePersistance.onMyVehiclesIncreased += OnMyVehiclesIncreased;
        foreach (var (button, open) in Routes) button?.OnClick(open);
    }
}
