/*
 * Selects how a cell's stored bits are read back.
 */
namespace OutfitAcademy.Core;

public enum CellKind
{
    Int,
    Float,
    /// <summary>
    /// The bits index the table's texts.
    /// </summary>
    Text,
}
