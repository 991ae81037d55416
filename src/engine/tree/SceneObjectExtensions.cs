/*
 * Folds the null check and the IsDestroyed check into one call for held references.
 */
using System.Diagnostics.CodeAnalysis;

namespace Glyphfall.Engine;

public static class SceneObjectExtensions
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };
}
