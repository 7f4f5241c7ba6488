namespace Vantorel.Deepward;

/// <summary>What the crafting and upgrade windows write and ask alike.</summary>
public static class CraftingHelper
{
    public static RedDotsController RedDots => Game.Controllers.RedDotsController;

    /// <summary>New things are marked only once the tutorial has stopped leading the way.</summary>
    public static bool MarksNewThings => Game.Tutorial.IsStepComplete(TutorialStepIds.UnlockTier);

    public static string Paint(object text, string color) => $"<color={color}>{text}</color>";

    public static string RedUnless(bool isEnough, long amount) =>
        isEnough ? amount.Grouped() : Paint(amount.Grouped(), Colors.ResourceNotEnoughAmountColor);

    /// <summary>"3/5": what the inventory holds of a material, red while short, and what is needed.</summary>
    public static string HeldOf(Item needed)
    {
        var held = Game.Player.Inventory.GetExistAmount(needed.Id);
        return $"{RedUnless(held >= needed.Amount, held)}/{needed.Amount.Grouped()}";
    }

    /// <summary>A difference without the noise that subtracting floats leaves.</summary>
    public static float Difference(float value, float from) => (float)Math.Round((double)value - from, 2);
}
