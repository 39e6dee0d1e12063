namespace FudgeLine.Game;

/// <summary>Receives the reply to a request; null when there was none.</summary>
public delegate void NetReqCompleteHandler<in RES>(RES? res) where RES : ResPacketBase;
