/*
 * Declares a static class without members, so it holds no state.
 */
namespace Tavren.Platform;

public static class Log;
