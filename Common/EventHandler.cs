/*
 * Declares void callbacks taking zero, one, two or four values; EventManager keeps its subscribers
 * in the one-value form.
 */
namespace Vantorel.Common;

public delegate void EventHandler();

public delegate void EventHandler<T>(T data);

public delegate void EventHandler<T1, T2>(T1 data, T2 data2);

public delegate void EventHandler<T1, T2, T3, T4>(T1 data, T2 data2, T3 data3, T4 data4);
