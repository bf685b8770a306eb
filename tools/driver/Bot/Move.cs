namespace WrenlowRun.Playtest;

public enum Move { None, Jump, Slide, Left, Right }
