/*
 * Shows one pack and hands it to onTap when the button is tapped, with the price label chosen by
 * priceType each time the component is enabled.
 */
namespace Kerbside.Game;

/// <summary>One pack on offer, with its quantity and its price.</summary>
public sealed class QVX_IAP_Button : Component
{
    public enum PriceType { hard, soft }

    public PriceType priceType;
    public RichText? descriptionText, hardPrice, softPrice;
    public Entity? hardPriceContainer, softPriceContainer;
    public Action<QVX_IAP_Product>? onTap;

    QVX_IAP_Product? product;

    public void SetData(QVX_IAP_Product product)
    {
        this.product = product;
        softPrice?.Text = product.priceString;
        // Both labels get the same string, since OnEnabled shows only the container that matches
        // priceType.
        hardPrice?.Text = product.priceString;
        descriptionText?.Text = product.quantity.ToString("N0");
    }

    protected override void OnCreated() => Entity.Get<UiButton>()?.OnClick(() =>
    {
        // Until SetData has supplied a pack, a tap does nothing.
        if (product is not null) onTap?.Invoke(product);
    });

    protected override void OnEnabled()
    {
        hardPriceContainer?.Active = priceType == PriceType.hard;
        softPriceContainer?.Active = priceType == PriceType.soft;
    }

    protected override void OnDestroyed() => Entity.Get<UiButton>()?.ClearClicked();
}
