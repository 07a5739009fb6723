namespace MarvoZindo.Game.App;

/// <summary>The scene between two screens, during which the first one's memory is freed.</summary>
[Template("Scenes/Vide")]
public sealed class EmptyScene : Component;
