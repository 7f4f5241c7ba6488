namespace Vantorel.Deepward;

// TODO: stand-ins for what the mine run's events carry; this file goes when the run is there.
public class MineSceneSection : Node
{
    public int Number { get; }
    public SectionType SectionType { get; }
}

public class MineSceneAttackSection : MineSceneSection;

public class MineSceneMonsterSection : MineSceneAttackSection
{
    public Monster StaticMonster { get; } = new();

    public void AddExtraDrop(string itemId, int chance) { }
}

public class MineSceneBossSection : MineSceneAttackSection
{
    public string ItemId { get; } = "";
}

public class MineSceneHero;

public class MineSceneAttackPoint;

public class MineSceneAttackPointCoordinates : MineSceneAttackPoint;

public enum AttackPointHitType
{
    Inner = 0,
    Outer = 1,
    Link = 2,
}
