namespace Vantorel.Deepward;

/// <summary>What an ability or a stick of TNT does to a section. It acts as soon as it is added to it.</summary>
public abstract class MineSceneSectionBuff(MineSceneAttackSection section, AbilityType type) : Node3D
{
    public AbilityType Type => type;

    protected MineSceneAttackSection Section => section;

    /// <summary>A monster shows frost and acid on its skin, and has no flat face to leave marks on.</summary>
    protected bool IsOnMonster => section is MineSceneMonsterSection;

    /// <summary>The middle of the wall's face.</summary>
    protected Node3D Face { get; } = new() { Position = new Vector3(0, 3, -0.05f) };

    /// <summary>The buff is being taken off the section.</summary>
    public virtual void Clear() { }

    protected override void Build() => Add(Face);
}

/// <summary>A buff that lasts, and grows stronger and starts its time anew with each use.</summary>
public abstract class MineSceneSectionStackingBuff(MineSceneAttackSection section, AbilityType type)
    : MineSceneSectionBuff(section, type)
{
    public int Stacks { get; protected set; }

    /// <summary>Whole seconds.</summary>
    public int TimeLeft { get; protected set; }

    public abstract void AddStack();

    /// <summary>Hangs on the face a mark for each stack, unseen until its stack shows it, and the particles.</summary>
    protected void Hang(IEnumerable<WorldSprite> marks, Particles particles)
    {
        foreach (var mark in marks)
        {
            mark.Alpha = 0;
            mark.Visible = !IsOnMonster;
            Face.Add(mark);
        }
        Face.Add(particles);
    }

    public override void Clear()
    {
        Stacks = 0;
        StopAllRoutines();
        Face.Active = false;
    }
}
