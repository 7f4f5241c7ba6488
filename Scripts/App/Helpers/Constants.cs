namespace Vantorel.Deepward;

/// <summary>The tags of flying rewards and of the things that they fly to.</summary>
public static class Tags
{
    public const string InventoryButton = "InventoryButton";
    public const string PlayerHealthBar = "PlayerHealthBar";
    public const string PlayerEnergyBar = "PlayerEnergyBar";
    public const string FlyingIcon = "WindowFlyingIconsItem";
}

/// <summary>The folders of the data that is loaded by name.</summary>
public static class Paths
{
    public const string ResourcesIconsPath = "Icons/";
    public const string ResourcesSpriteAtlasesPath = "SpriteAtlases/";
    public const string ResourcesTextDataFieldPath = "FileData/Fields/";
}

/// <summary>Sizes of the game that the screens are drawn around, and so are not in the static data.</summary>
public static class LocalConfigs
{
    public const int MaxArtefacts = 30;
}
