namespace Glyphfall.Game;

/// <summary>Answers the dictionary service's requests on this machine, when the deployment names no host.</summary>
public interface ILocalDictionary : INetwork
{
    string Address { get; }
}
