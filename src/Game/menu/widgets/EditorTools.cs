namespace Game;

/// <summary>The place for authoring helpers, of which the shipped game has none.</summary>
public static class EditorTools;
