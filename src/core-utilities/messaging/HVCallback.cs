namespace Wagonway.Core;

/// <summary>Handles a message that carries no value.</summary>
public delegate void HVCallback();

/// <summary>Handles a message with one value. None of these is variant: the bus matches types exactly.</summary>
public delegate void HVCallback<T0>(T0 p0);

/// <summary>Handles a message with two values.</summary>
public delegate void HVCallback<T0, T1>(T0 p0, T1 p1);

/// <summary>Handles a message with three values.</summary>
public delegate void HVCallback<T0, T1, T2>(T0 p0, T1 p1, T2 p2);
