namespace WrenlowRun.Engine;

public interface IAdNetwork
{
    void Initialise(string appId);

    IAdvert Create(AdvertKind kind, string unitId);
}
