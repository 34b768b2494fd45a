namespace WhiskerHeights.UI;

/// <summary>Asks whether the network answers. Without a probe the answer stays "no", so nothing that needs the network is offered.</summary>
public struct ConnectivityQuery
{
    public bool Online;
}
