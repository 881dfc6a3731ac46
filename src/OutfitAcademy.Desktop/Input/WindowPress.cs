namespace OutfitAcademy.Desktop.Input;

/// <summary>A button or finger going down, or coming up again.</summary>
internal enum PressEdge { Down, Up }

/// <summary>A press where SDL saw it: window points for the mouse, fractions of the window for a finger.</summary>
internal readonly record struct WindowPress(float X, float Y, bool Normalised, PressEdge Edge = PressEdge.Down);
