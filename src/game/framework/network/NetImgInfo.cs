namespace Glyphfall.Game;

/// <summary>A picture to fetch, and the file to keep it in.</summary>
public readonly record struct NetImgInfo(string RemotePath, string LocalPath);
