using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

// Controls that hold a state or a value.
public static partial class Widgets
{
    /// <summary>A name on the left and its control on the right.</summary>
    public static UiRect Setting(string name, Component control) =>
        Row(Label(name).Grow(), control).Tall(Theme.ControlHeight).Named($"{name} setting");

    public static UiToggle Switch(string name) =>
        Node(new UiToggle()).Also(new SwitchGraphic()).Also(new QVX_UI_Button()).Sized(64, 36).Named(name);

    /// <summary>A two-state button that lights up when on.</summary>
    public static ToggleButton Choice(string text, Sprite? icon = null) =>
        Plate(Theme.Control, Row(icon is null ? null : Symbol(icon, 24), Label(text).FontSize(18).Centred())
                .Gap(Theme.Tight).Items(Anchor.Centre))
            .Pad(Theme.Gap, 0).Tall(Theme.SmallControl).Named(text).Clickable()
            .With(new ToggleButton
            {
                useColorChanging = true,
                selectedSpriteColor = Theme.AccentDeep,
                unselectedSpriteColor = Theme.Control,
            });

    /// <summary>Choices of equal width side by side, of which one is on.</summary>
    public static ToggleButtonGroup ChoiceGroup(params ToggleButton[] choices) =>
        Row([.. choices.Select(choice => choice.Grow())]).Gap(Theme.Tight)
            .With(new ToggleButtonGroup { buttons = choices, allowSwitchOff = false });

    /// <summary>Its arrows are named "Previous " and "Next " followed by the name.</summary>
    public static QVXArrowSelector ArrowSelector(string name)
    {
        var (previous, next) = Arrows(name);
        var text = Label().Centred();
        return Trough(previous, text.Grow(), next).Named(name)
            .With(new QVXArrowSelector { previousButton = previous, nextButton = next, text = text });
    }

    /// <summary>As <see cref="ArrowSelector"/>, with a picture that takes room only if it is given a size.</summary>
    public static QVXBoxSelector BoxSelector(string name, float pictureSize = 0)
    {
        var (previous, next) = Arrows(name);
        var text = Label().Centred();
        var picture = Picture().Sized(pictureSize, pictureSize);
        var item = Row(picture, text).Gap(pictureSize > 0 ? Theme.Gap : 0).Items(Anchor.Centre);
        return Trough(previous, item.Grow(), next).Named(name)
            .With(new QVXBoxSelector { leftArrow = previous, rightArrow = next, itemText = text, itemImage = picture });
    }

    public static UiSlider Slider(string name, float min = 0, float max = 1)
    {
        var slider = new UiSlider { Min = min, Max = max, EndInset = SliderGraphic.KnobRadius };
        slider = Node(slider).Also(new SliderGraphic(slider)).Tall(Theme.SmallControl).Named(name);
        slider.Rect.MinSize = new Vector2(120, 0);
        return slider;
    }

    /// <summary>Its buttons are named "Less " and "More " followed by the name.</summary>
    public static QVXStepper Stepper(string name, float min = 0, float max = 1, float step = 0.1f)
    {
        var (less, more) = (RoundButton($"Less {name}", Icon.Minus), RoundButton($"More {name}", Icon.Plus));
        var slider = Slider($"{name} slider", min, max);
        var value = Label($"{min}").Centred();
        slider.Step = step;
        return Row(less, slider.Grow(), more, Plate(Theme.Well, value).Sized(64, Theme.SmallControl)).Named(name)
            .With(new QVXStepper
            {
                slider = slider,
                decreaseButton = less,
                increaseButton = more,
                valueBoxText = value,
                minValue = min,
                maxValue = max,
                stepValue = step,
            });
    }

    public static UiTextInput TextField(string placeholder, int maxLength = 40)
    {
        var input = new UiTextInput { Placeholder = placeholder, MaxLength = maxLength, CaretColor = Theme.Accent };
        var field = Plate(Theme.Well).Also(new FocusRing(input)).With(input);
        field.Rect.MinSize = new Vector2(200, 0);
        return field.Pad(16, 0).Tall(Theme.ControlHeight).Named(placeholder);
    }

    public static ColorPickerWidget ColorPicker() => Node(new ColorPickerWidget()).Tall(200).Named("Colour picker");

    /// <summary>A slider that only shows its value.</summary>
    public static UiSlider ProgressBar(Color? color = null)
    {
        var bar = new UiSlider { Interactable = false, DimsWhenDisabled = false };
        return Node(bar).Also(new BarGraphic(bar, color ?? Theme.Accent)).Tall(10).Named("Progress");
    }

    /// <summary>A ring that its <see cref="UiImage.Fill"/> draws clockwise from the top.</summary>
    public static UiImage ProgressRing(float size, float thickness = 8) =>
        Node(new UiImage(Sprite.Ring(size, thickness)) { Tint = Theme.Accent, FillDirection = FillDirection.Clockwise })
            .Sized(size, size);

    /// <summary>Turns by itself, also while the game is paused.</summary>
    public static UiElement Spinner(float size = 48) => Node(new SpinnerGraphic()).Sized(size, size).Named("Spinner");

    static (UiButton Previous, UiButton Next) Arrows(string name) =>
        (RoundButton($"Previous {name}", Icon.ChevronLeft), RoundButton($"Next {name}", Icon.ChevronRight));

    static UiImage Trough(params ReadOnlySpan<Component?> children) => Row(children).Pad(Theme.Tight)
        .With(new UiImage(Sprite.Rounded(Theme.ControlHeight / 2)) { Tint = Theme.Well });
}
