namespace Kerbside.Game;

/// <summary>Between a paint material and its saved form.</summary>
public static class PaintRecords
{
    // Colour conversions can leave a channel a rounding error outside its range.
    const float Slack = 0.001f;

    /// <summary>False when no paint was saved, and for numbers that no paint can have.</summary>
    public static bool IsUsable(this QVXVehicleData.VehicleMaterial paint)
    {
        var (red, green, blue, opacity) = paint.color;
        float[] numbers = [red, green, blue, opacity, paint.metallic, paint.smoothness];
        return numbers.All(number => number is >= -Slack and <= 1 + Slack);
    }

    public static QVXVehicleData.VehicleMaterial ToRecord(this Material material) => new()
    {
        color = material.Color,
        metallic = material.GetProperty(QVXConstants.metallicKey),
        smoothness = material.GetProperty(QVXConstants.smoothnessKey),
    };

    /// <summary>A copy of the factory paint that carries the saved one, if there is any.</summary>
    public static Material Repainted(this Material factory, QVXVehicleData.VehicleMaterial paint)
    {
        var material = factory.Copy();
        if (!paint.IsUsable()) return material;
        material.Color = paint.color;
        material.SetProperty(QVXConstants.metallicKey, paint.metallic);
        material.SetProperty(QVXConstants.smoothnessKey, paint.smoothness);
        return material;
    }
}
