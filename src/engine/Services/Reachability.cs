namespace WrenlowRun.Engine;

public enum Reachability { NotReachable, CarrierData, LocalNetwork }
