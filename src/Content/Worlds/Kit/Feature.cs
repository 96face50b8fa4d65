namespace Orvalis.Content;

/// <summary>Builds what a symbol of a map stands for, at one place where it appears.</summary>
public delegate void Feature(Spot spot);
