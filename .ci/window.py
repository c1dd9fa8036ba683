"""Looks at and closes an X window for the CI run, with nothing but the X library.

  window.py close WINDOW_ID          asks the window to close, as a window manager's close button does
  window.py picture A.xwd [B.xwd]    fails unless A shows a real picture (and, given B, unless B differs from A)
"""
import ctypes
import struct
import sys

SMALLEST_NUMBER_OF_COLOURS = 50


def close(window):
    x11 = ctypes.cdll.LoadLibrary("libX11.so.6")
    x11.XOpenDisplay.restype = ctypes.c_void_p
    x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
    x11.XInternAtom.restype = ctypes.c_ulong
    x11.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
    x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
    x11.XFlush.argtypes = [ctypes.c_void_p]
    x11.XCloseDisplay.argtypes = [ctypes.c_void_p]

    class ClientMessage(ctypes.Structure):
        _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                    ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                    ("format", ctypes.c_int), ("data", ctypes.c_long * 5)]

    class Event(ctypes.Union):
        _fields_ = [("xclient", ClientMessage), ("pad", ctypes.c_long * 24)]

    display = x11.XOpenDisplay(None)
    if not display:
        sys.exit("no X display")
    event = Event()
    event.xclient.type = 33  # ClientMessage
    event.xclient.window = window
    event.xclient.message_type = x11.XInternAtom(display, b"WM_PROTOCOLS", 0)
    event.xclient.format = 32
    event.xclient.data[0] = x11.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
    x11.XSendEvent(display, window, 0, 0, ctypes.byref(event))
    x11.XFlush(display)
    x11.XCloseDisplay(display)


def pixels(path):
    data = open(path, "rb").read()
    header = struct.unpack(">25I", data[:100])
    header_size, height, bytes_per_line, colours = header[0], header[5], header[12], header[19]
    start = header_size + colours * 12
    return data[start:start + height * bytes_per_line]


def picture(first, second=None):
    shown = pixels(first)
    distinct = len({shown[i:i + 4] for i in range(0, len(shown), 4)})
    if distinct < SMALLEST_NUMBER_OF_COLOURS:
        sys.exit(f"{first} is blank: {distinct} colours")
    if second is not None and pixels(second) == shown:
        sys.exit(f"{second} is the same picture as {first}")
    print(f"{first}: {distinct} colours" + ("" if second is None else f", {second} differs"))


if __name__ == "__main__":
    if sys.argv[1] == "close":
        close(int(sys.argv[2], 0))
    else:
        picture(*sys.argv[2:4])
