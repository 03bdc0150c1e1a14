/*
 * Draws one career level and starts it when tapped. SetLevelInfo works out the state from the
 * saved progress and stores the tap action, and UpdateUI shows or hides the parts by that state.
 * OnStarted links the button to whatever action is stored when the tap comes. The state is set
 * only in SetLevelInfo, so a card does not follow later progress by itself.
 */
namespace Kerbside.Game;

/// <summary>A level's card: locked, the next to play, or completed with its stars. A tap starts the level.</summary>
public sealed class QVXLevelItem : Component
{
    public enum State { Locked, Unlocked, Completed }

    const float LeastOpacityThatTakesTaps = 0.1f;

    public required RichText titleText;
    public required Entity titleBackgroundContainer;
    public required RichText levelNo;
    public required Entity backgroundContainer;
    public required UiImage backgroundImage, signImage;
    public required Entity starsContainer;
    public required UiImage fillStarsImage;
    public Color lightColor, selectedColor;
    public Action? onTap;

    public State state { get; private set; }

    public void SetLevelInfo(QVXLevelSO level)
    {
        titleText.Text = level.levelName;
        levelNo.Text = QVXLevelsHolder.Instance.PlaceOf(level).ToString();
        signImage.Sprite = level.signImage;
        backgroundImage.Sprite = level.backgroundImage;
        // Passed is tested first, so a passed level that is also the next one shows as completed.
        state = CareerProgress.IsPassed(level) ? State.Completed
            : level == CareerProgress.Next ? State.Unlocked
            : State.Locked;
        onTap = () => Play(level);
        UpdateUI();
        // With a most of 3, 2 stars fill about 0.67 of the image.
        if (state == State.Completed)
            fillStarsImage.Fill = (float)QVXPlayerPref.GetStarsForLevel(level.levelNo) / LevelGrade.MostStars;
    }

    public void UpdateUI()
    {
        titleBackgroundContainer.Active = state == State.Unlocked;
        backgroundContainer.Active = starsContainer.Active = state != State.Locked;
        // A completed card keeps its fill, since OnStarted calls this again and would otherwise
        // wipe the stars that SetLevelInfo set.
        if (state != State.Completed) fillStarsImage.Fill = 0;
        titleText.Color = state == State.Unlocked ? selectedColor : lightColor;
    }

    public void AddButtonListener() => Entity.Get<UiButton>()?.OnClick(() => onTap?.Invoke());

    protected override void OnStarted()
    {
        Entity.Get<UiImage>()?.HitOpacity = LeastOpacityThatTakesTaps;
        AddButtonListener();
        UpdateUI();
    }

    protected override void OnDestroyed() => Entity.Get<UiButton>()?.ClearClicked();

    void Play(QVXLevelSO level)
    {
        // Locked cards get the same tap action as the others, so the refusal happens here.
        if (state == State.Locked) return;
        AnalyticsDispatch.Instance.LogCareer();
        QVXTransientData.isMultiplayer = false;
        QVXTransientData.currentLevel = level;
        QVXLoadingScreen.Instance.LoadScene(level.sceneName, teardown: true);
    }
}
