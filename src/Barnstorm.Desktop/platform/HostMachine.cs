/*
 * Fills a Machine with the memory size, a way to open addresses and the first preferred language.
 */
using static SDL.SDL3;

namespace Barnstorm.Desktop;

/// <summary>Tells the engine what computer it runs on.</summary>
internal static unsafe class HostMachine
{
    public static void Describe(Machine machine)
    {
        machine.MemoryMegabytes = SDL_GetSystemRAM();
        machine.Browser = address => SDL_OpenURL(address);

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Without a preferred locale, Language keeps the value it had.
        if (count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: > 0 } language)
            machine.Language = language.ToLowerInvariant();
        SDL_free(locales);
    }
}
