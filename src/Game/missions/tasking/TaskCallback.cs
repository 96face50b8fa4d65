namespace Korvex.Tasking;

/// <summary>Something to do at a moment of a task's life.</summary>
public delegate void TaskCallback();
