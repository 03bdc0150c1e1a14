namespace Kerbside.Content;

/// <summary>Turns the horn button into a beacon in a police car, flashing while the siren is on.</summary>
sealed class HornFace : Component
{
    const float FlashSeconds = 0.5f;

    readonly Sprite horn = HudFaces.Of(Icon.Bugle), beacon = HudFaces.Of(Icon.AlarmLight);

    protected override void OnFrame()
    {
        if (QVXVehicle.Active is not { } car) return;
        var face = Entity.Require<UiImage>();
        var flash = Clock.Elapsed % FlashSeconds < FlashSeconds / 2 ? Theme.Bad : HudFaces.Blue;
        var plain = car.IsHornOn ? Theme.Accent : Color.White;
        face.Sprite = car.vehicleType == QVXVehicle.VehicleType.police ? beacon : horn;
        face.Tint = car.PoliceSirenMode == QVX_PoliceSiren.SirenMode.Off ? plain : flash;
    }
}
