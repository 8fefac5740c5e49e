/*
 * Declares callback types that return nothing and take from none to twelve arguments; screens,
 * touches and text links use them for their events. Handlers joined with += run in the order they
 * were added, and an exception in one keeps the later ones from running. A variable with no
 * handler is null, which is why callers raise these events with ?.Invoke.
 */
namespace OmenYears.Game.UI.KxFramwork;

public delegate void KxFramworkEvent();
public delegate void KxFramworkEvent<T1>(T1 a);
public delegate void KxFramworkEvent<T1, T2>(T1 a, T2 b);
public delegate void KxFramworkEvent<T1, T2, T3>(T1 a, T2 b, T3 c);
public delegate void KxFramworkEvent<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5, T6>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5, T6, T7>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5, T6, T7, T8>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
    T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11>(
    T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j, T11 k);
public delegate void KxFramworkEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11, T12>(
    T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j, T11 k, T12 l);
