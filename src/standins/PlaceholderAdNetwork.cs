/*
 * Hands out a new placeholder advert for each request, passing on its kind but not its unit id.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;

namespace WrenlowRun.StandIns;

sealed class PlaceholderAdNetwork : IAdNetwork
{
    public void Initialise(string appId) => Log.Info("Adverts are local placeholders.");

    public IAdvert Create(AdvertKind kind, string unitId) => new PlaceholderAdvert(kind);
}
