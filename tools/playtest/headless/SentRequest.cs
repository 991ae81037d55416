/*
 * Keeps a request as text, without its content headers, for scripts and tests to inspect.
 */
namespace Glyphfall.Playtest;

public sealed record SentRequest(
    string Method, string Address, IReadOnlyDictionary<string, string> Headers, string Body);
