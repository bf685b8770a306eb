namespace WrenlowRun.Engine;

public interface IAdNetwork
{
    IAdvert Create(AdvertKind kind);
}
