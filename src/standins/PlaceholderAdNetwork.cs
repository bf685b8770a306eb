namespace WrenlowRun.StandIns;

sealed class PlaceholderAdNetwork : IAdNetwork
{
    public IAdvert Create(AdvertKind kind) => new PlaceholderAdvert(kind);
}
