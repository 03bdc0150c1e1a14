/*
 * Builds a spoiler's template path from the shared folder, its prefab name and the template
 * extension, and loads it through PartLoader.
 */
namespace Kerbside.Game;

/// <summary>One spoiler design.</summary>
public sealed class QVXSpoilerSO : QVXGenericCustomizationSO
{
    public const string resourcePathName = "CarSpoilers";

    public required string prefabName;
    public required string spoilerName;
    public Texture? sprite;

    public string TemplatePath => $"{resourcePathName}/{prefabName}{LoadableAsset.TemplateExtension}";

    public Task<Template?> GetResourcesAsync() => PartLoader.Load<Template>(TemplatePath);
}
