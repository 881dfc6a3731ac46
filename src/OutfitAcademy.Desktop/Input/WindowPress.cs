namespace OutfitAcademy.Desktop.Input;

/// <summary>A press where SDL saw it: window points for the mouse, fractions of the window for a finger.</summary>
internal readonly record struct WindowPress(float X, float Y, bool Normalised);
