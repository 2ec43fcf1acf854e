namespace Game;

/// <summary>One task of the new-user sprint, set in the panel's template: which counter, its text and the count needed.</summary>
public record struct newSprintBean(int taskId, string desc, int taskNum);
