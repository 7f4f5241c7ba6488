namespace Vantorel.Deepward
{
    /// <summary>Lessons outside the numbered chain: they happen whenever the player gets to them.</summary>
    public enum TutorialUnRowStepIds
    {
        TorchesShopClick = 0,
    }
}

namespace Deepward.Dto
{
    /// <summary>A finished lesson outside the numbered chain.</summary>
    public readonly record struct TutorialUnRowBase(Vantorel.Deepward.TutorialUnRowStepIds Id);
}
