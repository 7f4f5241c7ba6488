/*
 * Initialize sets up the dialog for a recipe and a callback, limits the slider to what the
 * inventory allows, and Create returns the chosen amount through the callback.
 */
namespace Vantorel.Deepward;

/// <summary>Asks how many units of a recipe to make.</summary>
public sealed partial class WindowChooseRecipeAmount : WindowBase
{
    private Static.Recipe? _recipe;
    private Action<int>? _onChoose;

    public void Initialize(Recipe recipe, Action<int> onChoose)
    {
        (_recipe, _onChoose) = (recipe.StaticRecipe, onChoose);
        _icon.Sprite = SpriteHelper.GetIcon(_recipe.Id);
        _title.Localize(_recipe.Id);

        // The scarcest ingredient sets the limit: 7 held at 2 each and 10 held at 5 each allow 3
        // and 2, so max is 2. The appended value keeps Min from throwing on a recipe without
        // ingredients.
        var max = recipe
            .Ingredients.Select(item => Game.Player.Inventory.GetExistAmount(item.Id) / item.Amount)
            .Append(int.MaxValue)
            .Min();
        // With nothing to make, min drops to 0 along with max.
        var min = Math.Min(1, max);
        (_minAmountText.Text, _maxAmountText.Text) = (min.Grouped(), max.Grouped());
        _minAmountText.Active = _maxAmountText.Active = max > min;

        // A pickaxe takes a single hilt.
        AmountSlider.Set(min, max, StaticHelper.IsTypeOf<Hilt>(_recipe.Id) ? min : max);
    }

    public void Create()
    {
        _onChoose?.Invoke(AmountSlider.Amount);
        Close();
    }

    protected override void OnCreate() => AmountSlider.Changed += UpdateAmounts;

    private void UpdateAmounts()
    {
        if (_recipe == null)
            return;
        // Widened to long so that the multiplications below do not overflow an int.
        long amount = AmountSlider.Amount;
        var sum = StaticHelper.GetItemPrice(_recipe.Id) * amount;
        _amountText.Text = (amount * _recipe.Amount).Grouped();
        _craftTime.Text = TimeHelper.Format((double)_recipe.CraftTime * amount, detailed: true);
        (_price.Active, _summ.Text) = (sum > 0, sum.Grouped());
    }
}
