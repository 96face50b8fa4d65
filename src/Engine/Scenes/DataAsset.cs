namespace Engine;

/// <summary>Authored data that outlives scenes, compares by identity, and is shared by all copies of a template.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
