namespace Kerbside.Game;

/// <summary>A bar with a bullet for each step, lit up to the current one.</summary>
public sealed class BulletProgressBar : Component
{
    public required UiSlider slider;
    public required UiImage[] bullets;
    public Color selectedColor, unselectedColor;

    int _value = 1;

    /// <summary>The step, counted from 1.</summary>
    public int value
    {
        get => _value;
        set
        {
            _value = value;
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        slider.Value = bullets.Length < 2 ? 1 : Maths.Saturate((_value - 1f) / (bullets.Length - 1));
        foreach (var (i, bullet) in bullets.Index()) bullet.Tint = i < _value ? selectedColor : unselectedColor;
    }
}
