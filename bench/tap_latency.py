#!/usr/bin/env python3
"""Tap latency: presses the left button through XTest at X Y and times until the pixel there changes.
Prints the median milliseconds over COUNT taps.   tap_latency.py X Y [COUNT]   (DISPLAY must be set)"""
import ctypes, statistics, sys, time

x11 = ctypes.CDLL("libX11.so.6")
xtest = ctypes.CDLL("libXtst.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XDefaultRootWindow.restype = ctypes.c_ulong
x11.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
x11.XGetImage.restype = ctypes.c_void_p
x11.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint, ctypes.c_ulong, ctypes.c_int]
x11.XFlush.argtypes = [ctypes.c_void_p]
x11.XFree.argtypes = [ctypes.c_void_p]
xtest.XTestFakeButtonEvent.argtypes = [ctypes.c_void_p, ctypes.c_uint, ctypes.c_int, ctypes.c_ulong]
xtest.XTestFakeMotionEvent.argtypes = [ctypes.c_void_p, ctypes.c_int, ctypes.c_int, ctypes.c_int, ctypes.c_ulong]

display = x11.XOpenDisplay(None)
root = x11.XDefaultRootWindow(display)
x, y = int(sys.argv[1]), int(sys.argv[2])
count = int(sys.argv[3]) if len(sys.argv) > 3 else 15
ZPIXMAP, ALL_PLANES = 2, 0xFFFFFFFF


def pixel():
    image = x11.XGetImage(display, root, x, y, 1, 1, ALL_PLANES, ZPIXMAP)
    data = ctypes.cast(image + 16, ctypes.POINTER(ctypes.c_void_p)).contents.value  # XImage.data
    value = ctypes.cast(data, ctypes.POINTER(ctypes.c_uint32)).contents.value & 0xFFFFFF
    x11.XFree(data)
    x11.XFree(image)
    return value


def wait_change(before, timeout):
    start = time.perf_counter()
    while time.perf_counter() - start < timeout:
        if pixel() != before:
            return time.perf_counter() - start
        time.sleep(0.0005)
    return None


def button(down):
    xtest.XTestFakeButtonEvent(display, 1, down, 0)
    x11.XFlush(display)


xtest.XTestFakeMotionEvent(display, -1, x, y, 0)
x11.XFlush(display)
time.sleep(0.3)
times = []
for i in range(count):
    time.sleep(0.137 * (1 + i % 3))  # taps at no fixed phase to the frames
    before = pixel()
    button(True)
    took = wait_change(before, 0.5)
    if took is not None:
        times.append(took * 1000)
    time.sleep(0.05)
    button(False)
    wait_change(pixel(), 0.3)
if "-v" in sys.argv: print(" ".join(f"{t:.0f}" for t in times), file=sys.stderr)
print(f"{statistics.median(times):.1f}" if times else "none")
