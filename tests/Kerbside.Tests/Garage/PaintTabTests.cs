/*
 * Checks that a picker from a garage already left ignores the paint of the next car. PickerShowing
 * opens the tuning for a given car and returns its picker; the test keeps the first while the
 * second is shown.
 */
namespace Kerbside.Tests;

/// <summary>The paint tab against the paint part, which outlives it.</summary>
public sealed class PaintTabTests : GameTest
{
    [Fact]
    public void The_picker_of_an_earlier_garage_is_told_nothing_more()
    {
        var first = PickerShowing("golf");
        var red = first.Color;

        var second = PickerShowing("sovera");

        // Without two different colours the next check would prove nothing.
        Assert.NotEqual(red, second.Color);
        Assert.Equal(red, first.Color);
    }

    static ColorPickerWidget PickerShowing(string id)
    {
        Frames();
        Own(id);
        Scenes.Load(QVXConstants.mainMenuSceneName);
        Frames(30);
        Scenes.Find<CarGarageManager>()!.ShowTuning();
        Frames(60);
        return Scenes.Find<ColorPickerWidget>()!;
    }
}
