namespace OutfitAcademy.Runtime;

/// <summary>
/// Marks a manager field that the scene file sets: an element or label reference, a list of
/// them, a delay or a sound. Reference fields must be set by the scene unless optional; number
/// fields keep the default the manager gives them.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute
{
    public bool Optional { get; init; }
}
