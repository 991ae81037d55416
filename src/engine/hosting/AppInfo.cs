/*
 * Carries the application's name, identifier and version as one immutable value.
 */
namespace Glyphfall.Engine;

public sealed record AppInfo(string Name, string Identifier, string Version);
