/*
 * Binds one paint to a colour picker and two sliders. SetupMaterial fills the controls from the
 * paint; each control's change goes through Edit, which alters that same Material object and then
 * announces it to listeners.
 */
namespace Kerbside.Game;

/// <summary>Edits a paint's colour, metallic strength and smoothness. The screen binds its controls to it.</summary>
public sealed class QVXColorPicker : Component
{
    public delegate void ColorUpdateEvent(Material material);

    public ColorPickerWidget? colorPicker;
    public UiSlider? metallicSlider, smoothnessSlider;

    Material? material;

    public event ColorUpdateEvent? onMaterialChanged;

    public void SetupMaterial(Material paint)
    {
        // Assigned first, so any edit raised while the controls are being filled lands on the new
        // paint.
        material = paint;
        colorPicker?.Color = paint.Color;
        // Silent, so that loading a paint does not count as the player editing it.
        metallicSlider?.SetSilently(paint.GetProperty(QVXConstants.metallicKey));
        smoothnessSlider?.SetSilently(paint.GetProperty(QVXConstants.smoothnessKey));
    }

    public void OnColorChanged(Color color) => Edit(paint => paint.Color = color);

    public void OnMetallicChanged(float value) => Edit(paint => paint.SetProperty(QVXConstants.metallicKey, value));

    public void OnSmoothnessChanged(float value) => Edit(paint => paint.SetProperty(QVXConstants.smoothnessKey, value));

    void Edit(Action<Material> change)
    {
        // Controls moved before a paint is supplied have no effect.
        if (material is null) return;
        change(material);
        onMaterialChanged?.Invoke(material);
    }
}
