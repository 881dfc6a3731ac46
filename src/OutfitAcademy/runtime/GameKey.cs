namespace OutfitAcademy.Runtime;

/// <summary>The keys the game answers to; the backend maps the keyboard onto them.</summary>
public enum GameKey { Next, Previous, Up, Down, Left, Right, Press, Back }
