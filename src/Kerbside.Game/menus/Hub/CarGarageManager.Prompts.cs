using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

public sealed partial class CarGarageManager
{
    /// <summary>A picture for the prompts.</summary>
    public sealed record SpriteResource(string name, Sprite sprite);

    public required SpriteResource[] spriteResources;

    public Sprite? SpriteOfName(string name) => spriteResources.FirstOrDefault(entry => entry.name == name)?.sprite;

    /// <summary>The action runs once the prompt has faded out, so it may open something else.</summary>
    public void ShowConfirmationPopup(string title, string body, string buttonText, Action? buttonAction) =>
        Prompt(QVXPromptCanvas.Type.Confirmation, title, body, sprite: null, (buttonText, buttonAction), ("No", null),
            primaryKeeps: true);

    /// <inheritdoc cref="ShowConfirmationPopup"/>
    public void ShowActionsPopup(
        string title, string body, Sprite? sprite, string primaryButtonText, string secButtonText,
        Action? primaryAction, Action? secondaryAction = null) =>
        Prompt(QVXPromptCanvas.Type.Actions, title, body, sprite,
            (primaryButtonText, primaryAction), (secButtonText, secondaryAction), primaryKeeps: false);

    public void ShowNonCareerLockedPopup()
    {
        var level = (int)AnalyticsDispatch.Instance.GetNonCareerUnlock();
        var body = $"This feature is locked until you complete <b><color=#6FEAFCFF>Level {level}</color></b>. "
            + "Do you want to unlock it by watching a <color=#E78121FF>video</color>?";
        ShowActionsPopup("Feature locked", body, SpriteOfName("locked"), "Watch Ad", "Cancel", UnlockByVideo);
    }

    /// <summary>"No", the primary answer, keeps the player's work, and so is the one that Escape gives.</summary>
    public void ShowUnsavedTuning(Sprite? sprite) => Prompt(QVXPromptCanvas.Type.Actions,
        "Unsaved changes", "You have unsaved changes. Are you sure you want to quit? All unsaved changes will be lost.",
        sprite, ("No", null), ("Yes", () => transitionsManager.Back()), primaryKeeps: true);

    public bool BackButtonShouldPop(QVX_BasePanel? panel)
    {
        if (panel != Tuning_Canvas || FirstUnsavedPart() is not { } part) return true;
        ShowUnsavedTuning(SpriteOfName(part));
        return false;
    }

    public void OnPurchaseStateChanged(PurchaseState state)
    {
        if (state == PurchaseState.success) return;
        var (logLine, body, picture) = state switch
        {
            PurchaseState.outOfSoft => ("Out of Soft currency", "Out of Coins", "soft"),
            PurchaseState.outOfHard => ("Out of Hard currency", "Out of Bucks", "hard"),
            _ => ("Video not Ready", "Video Reward not ready", "video"),
        };
        Log.Info(logLine);

        // Decided when the player asks, since a purchase that is still being paid may change the purse meanwhile.
        ShowActionsPopup("Oups", body, SpriteOfName(picture), "Go To Shop", "Cancel",
            () => ShowShop(state == PurchaseState.outOfSoft && CanChangeCash ? ShopExchangeTab : ShopTopUpTab));
    }

    static bool CanChangeCash => QVXCurrencySystem.instance.hardCurrency >= QVX_IAP_Product.CheapestPrice;

    static void UnlockByVideo() => AdsManager.Instance.ShowRewarded(earned =>
    {
        if (!earned) return;
        QVXPlayerPref.isNonCareerUnlocked = true;
        Scenes.Find<MainMenu_Canvas>()?.CheckNonCareerLockState();
    });

    static string? FirstUnsavedPart() => VehicleCustomisations.Instance switch
    {
        { } parts when parts.VehicleColorHasUnsavedValues() => "paint",
        { } parts when parts.RimsHasUnsavedValues() => "rims",
        { } parts when parts.TyresHasUnsavedValues() => "tyres",
        { } parts when parts.SuspensionHasUnsavedValues() => "suspension",
        { } parts when parts.SpoilersHasUnsavedValues() => "spoilers",
        _ => null,
    };

    void Prompt(
        QVXPromptCanvas.Type type, string title, string body, Sprite? sprite,
        (string Text, Action? Action) primary, (string Text, Action? Action) secondary, bool primaryKeeps)
    {
        // A busy stack drops the request, which must then not rewrite a prompt that is just fading in.
        if (Popup_Canvas is not QVXPromptCanvas prompt || transitionsManager.isBusy) return;
        prompt.onPrimaryTap = () => Close(primary.Action);
        prompt.onSecondaryTap = () => Close(secondary.Action);
        prompt.SetType(type);
        prompt.primaryKeeps = primaryKeeps;
        prompt.SetData(title, body, sprite, primary.Text, secondary.Text);

        // Stacked on itself, it would close onto its own hidden entry and leave the screen below unreachable.
        if (transitionsManager.ActivePanel != prompt) Present(prompt);
    }
}
