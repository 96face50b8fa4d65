namespace Korvex.ExchangeTool;

/// <summary>Reports the end of a step.</summary>
public delegate void ExchangeCallback();

/// <summary>Reports the end of an exchange, with the object that it moved.</summary>
public delegate void ExchangeCallback<in T>(T _value);
