namespace Deepward.Dto;

/// <summary>The stored form of an attack-grid layout; the grid is indexed [x, y].</summary>
public abstract class Field
{
    public string Id = "";
    public FieldAttackPoint[,] Grid = new FieldAttackPoint[0, 0];
}

/// <summary>One stored cell of a layout.</summary>
public sealed class FieldAttackPoint
{
    public AttackPointType PointType;
    public int Size;
    public int X;
    public int Y;
}

/// <summary>A stored shape of points that a running grid drops into a free place.</summary>
public sealed class FieldFigure : Field;

/// <summary>The stored grid of a wall, with the rule and the figures that refill it.</summary>
public sealed class FieldPointArea : Field
{
    public FieldRulesType RulesType;
    public int MaxPoints;
    public Dictionary<string, float> Figures = [];
}
