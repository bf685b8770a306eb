/*
 * Names the kinds of connection that an IDevice reports.
 */
namespace WrenlowRun.Engine.Services;

public enum Reachability { NotReachable, CarrierData, LocalNetwork }
