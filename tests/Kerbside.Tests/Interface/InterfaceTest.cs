/*
 * Gives interface tests a display at the design size and Show, which puts a node on its own screen
 * layer.
 */
namespace Kerbside.Tests;

/// <summary>A bare engine on a 1280 by 720 screen.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Display.Size = Ui.DesignSize;

    protected static T Show<T>(T node, LayerOrder order = LayerOrder.Menus) where T : Component
    {
        Scene.Add(Widgets.ScreenLayer(order, node));
        // Runs frames before returning, so callers can use the node's position at once.
        Frames();
        return node;
    }
}
