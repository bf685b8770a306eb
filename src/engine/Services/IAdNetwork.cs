/*
 * Creates an IAdvert slot for a kind and unit id.
 */
namespace WrenlowRun.Engine.Services;

public interface IAdNetwork
{
    void Initialise(string appId);

    IAdvert Create(AdvertKind kind, string unitId);
}
