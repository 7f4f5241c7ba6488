namespace Vantorel.Deepward;

// TODO: the triggers of special offers.
public abstract class ShopTrigger;
