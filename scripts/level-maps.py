#!/usr/bin/env python3
"""Writes the three chapter maps of the level map, the lake of the second map's last page, and the two shells
that flag levels.

The winding path passes through the level spots, which LevelMap in src/Content computes by the same rule:
level i of a chapter (from 0) stands at x = 360 + 100 sin(1.1 i + phase), 340 + 200 i above the map's bottom.
"""
import math, os, random

WIDTH, HEIGHT = 720, 2400
ART = os.path.join(os.path.dirname(__file__), "..", "assets", "Art")
PHASES = [0.3, 2.0, 4.1]


def spots(chapter):
    return [(360 + 100 * math.sin(1.1 * i + PHASES[chapter]), HEIGHT - (340 + 200 * i)) for i in range(10)]


def smooth(points):
    """A Catmull-Rom curve through the points, as cubic Bezier segments, with a lead-in and a lead-out."""
    first, last = points[0], points[-1]
    pts = [(first[0], HEIGHT + 40)] + points + [(last[0], -40)]
    d = f"M{pts[0][0]:.0f} {pts[0][1]:.0f}"
    for i in range(len(pts) - 1):
        p0 = pts[max(i - 1, 0)]; p1 = pts[i]; p2 = pts[i + 1]; p3 = pts[min(i + 2, len(pts) - 1)]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += f" C{c1[0]:.0f} {c1[1]:.0f} {c2[0]:.0f} {c2[1]:.0f} {p2[0]:.0f} {p2[1]:.0f}"
    return d


def hero_spot(points):
    """Where LevelMap stands the hopping hero of a chapter: beside its first level, on the side towards the middle."""
    x, y = points[0]
    return (x - 200 if x > 360 else x + 200, y - 80)


def far_from_path(x, y, points, gap):
    return all(math.hypot(x - px, y - py) > gap for px, py in points)


# What a level's button takes with its stars above, its flag and its boss badge beside it, or the hero with its
# two shells: a circle around its spot.
BUTTON_REACH = 110

# Where each kind of scenery reaches at its largest, as the height of its middle above its foot and a radius: a
# palm's or a tree's crown stands well above the foot that the path keeps clear of.
REACH = {"palm": (90, 80), "tree": (62, 52), "pine": (62, 52), "rock": (10, 38), "flower": (0, 15), "shell": (0, 18)}


def clear_of_buttons(x, y, draw, buttons):
    rise, radius = REACH[draw.__name__]
    return far_from_path(x, y - rise, buttons, BUTTON_REACH + radius)


def scatter(rng, points, count, gap, draw, margin=40, buttons=()):
    out = []
    tries = 0
    while len(out) < count and tries < count * 200:
        tries += 1
        x, y = rng.uniform(margin, WIDTH - margin), rng.uniform(60, HEIGHT - 60)
        if (far_from_path(x, y, points, gap) and clear_of_buttons(x, y, draw, buttons)
                and all(math.hypot(x - a, y - b) > 70 for a, b in out)):
            out.append((x, y))
    out.sort(key=lambda p: p[1])
    return "".join(draw(x, y, rng) for x, y in out)


def dense(points):
    """Points along the curve's straight segments, so that scenery keeps off the whole path."""
    out = []
    for (ax, ay), (bx, by) in zip(points, points[1:]):
        for t in range(8):
            out.append((ax + (bx - ax) * t / 8, ay + (by - ay) * t / 8))
    out.append(points[-1])
    return out


def tree(x, y, rng):
    s = rng.uniform(0.8, 1.3)
    g = rng.choice(["#55b653", "#4aa84f", "#67c25a"])
    return (f'<g transform="translate({x:.0f} {y:.0f}) scale({s:.2f})">'
            f'<ellipse cx="0" cy="8" rx="30" ry="9" fill="#000" opacity=".12"/>'
            f'<rect x="-6" y="-20" width="12" height="30" rx="4" fill="#8a5a34"/>'
            f'<circle cx="0" cy="-48" r="30" fill="{g}" stroke="#2f6b35" stroke-width="4"/>'
            f'<circle cx="-20" cy="-30" r="19" fill="{g}" stroke="#2f6b35" stroke-width="4"/>'
            f'<circle cx="20" cy="-30" r="19" fill="{g}" stroke="#2f6b35" stroke-width="4"/>'
            f'<circle cx="-9" cy="-58" r="8" fill="#fff" opacity=".25"/></g>')


def flower(x, y, rng):
    c = rng.choice(["#ff7aa8", "#ffd23f", "#ffffff", "#b48cff"])
    return "".join(
        f'<circle cx="{x + 9 * math.cos(a):.0f}" cy="{y + 9 * math.sin(a):.0f}" r="6" fill="{c}"/>'
        for a in [k * math.pi / 2.5 for k in range(5)]) + f'<circle cx="{x:.0f}" cy="{y:.0f}" r="5" fill="#f4a21d"/>'


def palm(x, y, rng):
    s = rng.uniform(0.9, 1.3)
    leaves = "".join(
        f'<path d="M0 -70 Q{35 * math.cos(a):.0f} {-70 + 35 * math.sin(a) - 20:.0f} {60 * math.cos(a):.0f} {-70 + 45 * math.sin(a):.0f}" '
        f'stroke="#2f9a4b" stroke-width="14" fill="none" stroke-linecap="round"/>'
        for a in [math.pi * k / 4 for k in (-1, -0.2, 0.6, 1.4, 2.2, 3, 3.8, 4.6)])
    return (f'<g transform="translate({x:.0f} {y:.0f}) scale({s:.2f})">'
            f'<ellipse cx="0" cy="6" rx="28" ry="8" fill="#000" opacity=".12"/>'
            f'<path d="M-6 4 Q-14 -36 0 -72 L8 -70 Q-2 -36 6 4Z" fill="#a06a3c" stroke="#6b4322" stroke-width="3"/>'
            f'{leaves}<circle cx="-5" cy="-66" r="7" fill="#7a4a22"/><circle cx="6" cy="-64" r="7" fill="#7a4a22"/></g>')


def shell(x, y, rng):
    c = rng.choice(["#ffb4a8", "#ffe0b0", "#f8c8ff"])
    return (f'<g transform="translate({x:.0f} {y:.0f}) rotate({rng.uniform(-30, 30):.0f})">'
            f'<path d="M-14 6 Q0 -22 14 6Z" fill="{c}" stroke="#b5655a" stroke-width="3"/></g>')


def pine(x, y, rng):
    s = rng.uniform(0.8, 1.3)
    return (f'<g transform="translate({x:.0f} {y:.0f}) scale({s:.2f})">'
            f'<ellipse cx="0" cy="6" rx="26" ry="8" fill="#3b5b8a" opacity=".15"/>'
            f'<rect x="-5" y="-14" width="10" height="20" fill="#7a5236"/>'
            f'<path d="M0 -96 L30 -50 H16 L38 -14 H-38 L-16 -50 H-30Z" fill="#2f7d5a" stroke="#1d4f3a" stroke-width="4" stroke-linejoin="round"/>'
            f'<path d="M0 -96 L16 -70 Q0 -62 -16 -70Z" fill="#fff"/>'
            f'<path d="M-20 -50 Q0 -42 20 -50 L16 -50Z" fill="#fff"/></g>')


def rock(x, y, rng):
    s = rng.uniform(0.7, 1.2)
    return (f'<g transform="translate({x:.0f} {y:.0f}) scale({s:.2f})">'
            f'<path d="M-30 8 L-22 -16 L-4 -26 L18 -20 L30 8Z" fill="#9aa9bd" stroke="#5b6a80" stroke-width="4" stroke-linejoin="round"/>'
            f'<path d="M-22 -16 L-4 -26 L18 -20 L6 -12 Z" fill="#fff"/></g>')


def path_layers(d, edge, surface, dots):
    return (f'<path d="{d}" fill="none" stroke="#000" stroke-opacity=".12" stroke-width="92" stroke-linecap="round" transform="translate(0 10)"/>'
            f'<path d="{d}" fill="none" stroke="{edge}" stroke-width="92" stroke-linecap="round"/>'
            f'<path d="{d}" fill="none" stroke="{surface}" stroke-width="70" stroke-linecap="round"/>'
            f'<path d="{d}" fill="none" stroke="{dots}" stroke-width="8" stroke-dasharray="2 30" stroke-linecap="round"/>')


def meadow():
    points = spots(0); rng = random.Random(1); keep = dense(points); marks = points + [hero_spot(points)]
    d = smooth(points)
    hills = "".join(
        f'<ellipse cx="{rng.uniform(0, WIDTH):.0f}" cy="{y}" rx="{rng.uniform(260, 380):.0f}" ry="{rng.uniform(90, 140):.0f}" fill="#8fd36f" opacity=".55"/>'
        for y in range(150, HEIGHT, 330))
    pond = ('<ellipse cx="600" cy="1500" rx="100" ry="56" fill="#5ab7e8" stroke="#3a8fc2" stroke-width="6"/>'
            '<ellipse cx="570" cy="1488" rx="40" ry="10" fill="#fff" opacity=".4"/>')
    body = (f'<rect width="{WIDTH}" height="{HEIGHT}" fill="#7ccb5f"/>{hills}{pond}'
            + scatter(rng, keep, 70, 70, flower, 20, marks)
            + path_layers(d, "#b07a45", "#e8c48a", "#fff6dc")
            + scatter(rng, keep + [(600, 1500)], 34, 120, tree, buttons=marks))
    return body


def seaside():
    points = spots(1); rng = random.Random(2); keep = dense(points); marks = points + [hero_spot(points)]
    d = smooth(points)
    waves = "".join(
        f'<path d="M{x} {y} q15 -10 30 0 t30 0" fill="none" stroke="#fff" stroke-width="4" opacity=".5"/>'
        for x, y in [(rng.uniform(0, WIDTH), rng.uniform(0, HEIGHT)) for _ in range(60)])
    sand = ("M200 0 " + " ".join(f"Q{120 + 90 * math.sin(k * 0.9):.0f} {k * 300 + 150} {170 + 60 * math.cos(k):.0f} {k * 300 + 300}" for k in range(8)) + f" L{WIDTH} {HEIGHT} L{WIDTH} 0Z")
    boats = "".join(
        f'<g transform="translate({x} {y})"><path d="M-34 0 H34 L22 18 H-22Z" fill="#e4573d" stroke="#8a2c1d" stroke-width="4"/>'
        f'<path d="M0 -4 V-54 L28 -10Z" fill="#fff" stroke="#8a8aa0" stroke-width="3"/></g>'
        for x, y in [(70, 420), (60, 1250), (90, 2050)])
    body = (f'<rect width="{WIDTH}" height="{HEIGHT}" fill="#45b3e0"/>{waves}'
            f'<path d="{sand}" fill="#f4dc9a" stroke="#fff" stroke-width="10"/>{boats}'
            + scatter(rng, keep, 40, 70, shell, 240, marks)
            + path_layers(d, "#8a5a34", "#c99a62", "#f8e8c8")
            + scatter(rng, keep, 22, 120, palm, 230, marks))
    return body


def snow():
    points = spots(2); rng = random.Random(3); keep = dense(points); marks = points + [hero_spot(points)]
    d = smooth(points)
    peaks = "".join(
        f'<path d="M{x - 200:.0f} {y + 120:.0f} L{x:.0f} {y - 150:.0f} L{x + 200:.0f} {y + 120:.0f}Z" fill="#c9d8ee"/>'
        f'<path d="M{x - 60:.0f} {y - 70:.0f} L{x:.0f} {y - 150:.0f} L{x + 60:.0f} {y - 70:.0f} L{x + 20:.0f} {y - 84:.0f} L{x - 10:.0f} {y - 66:.0f}Z" fill="#fff"/>'
        for x, y in [(rng.uniform(0, WIDTH), yy) for yy in range(200, HEIGHT, 420)])
    ice = ('<ellipse cx="130" cy="900" rx="110" ry="50" fill="#bfe9ff" stroke="#7cc3e8" stroke-width="6"/>'
           '<path d="M80 890 L130 905 L170 885" stroke="#fff" stroke-width="4" fill="none"/>')
    body = (f'<rect width="{WIDTH}" height="{HEIGHT}" fill="#eaf3ff"/>{peaks}{ice}'
            + scatter(rng, keep + [(130, 900)], 26, 90, rock, buttons=marks)
            + path_layers(d, "#7f93b3", "#cbd7ea", "#ffffff")
            + scatter(rng, keep + [(130, 900)], 36, 120, pine, buttons=marks))
    return body


LAKE_SPOT = (360, HEIGHT - 1200)


def lake():
    """The octopus's lake: one level, at the end of a jetty, with tentacles rising from the water around it."""
    rng = random.Random(4)
    x, y = LAKE_SPOT
    trail = f"M{x} {HEIGHT + 40} C{x - 160} {HEIGHT - 300} {x + 170} {y + 500} {x} {y + 190}"
    water = (f'<ellipse cx="360" cy="{y - 260}" rx="400" ry="640" fill="#3f9fd8" stroke="#2f7fb4" stroke-width="10"/>'
             f'<ellipse cx="360" cy="{y - 240}" rx="330" ry="560" fill="#56b4e6"/>')
    ripples = "".join(
        f'<path d="M{cx:.0f} {cy:.0f} q18 -10 36 0 t36 0" fill="none" stroke="#fff" stroke-width="4" opacity=".45"/>'
        for cx, cy in [(rng.uniform(120, 560), rng.uniform(y - 800, y + 200)) for _ in range(26)])

    def tentacle(tx, ty, lean):
        return (f'<path d="M{tx - 22} {ty} C{tx - 30} {ty - 90} {tx + 60 * lean} {ty - 150} {tx + 40 * lean} {ty - 200} '
                f'C{tx + 20 * lean} {ty - 150} {tx + 10} {ty - 80} {tx + 22} {ty}Z" fill="#9b4fb8" stroke="#5c2a6e" stroke-width="5" stroke-linejoin="round"/>'
                + "".join(f'<circle cx="{tx + 6 * lean + k * 4 * lean:.0f}" cy="{ty - 30 - k * 40}" r="7" fill="#e3b6f0"/>' for k in range(3))
                + f'<ellipse cx="{tx}" cy="{ty + 4}" rx="42" ry="12" fill="#fff" opacity=".5"/>')

    arms = tentacle(170, y - 380, 1) + tentacle(560, y - 520, -1) + tentacle(250, y - 820, -1) + tentacle(500, y - 130, 1)
    jetty = (f'<rect x="{x - 40}" y="{y - 20}" width="80" height="240" fill="#b07a45" stroke="#6e4624" stroke-width="6"/>'
             + "".join(f'<line x1="{x - 40}" y1="{yy}" x2="{x + 40}" y2="{yy}" stroke="#6e4624" stroke-width="4"/>' for yy in range(y + 10, y + 220, 30)))
    lake_area = [(360 + 400 * r / 4 * math.cos(a / 6), y - 260 + 640 * r / 4 * math.sin(a / 6))
                 for r in range(5) for a in range(38)]
    body = (f'<rect width="{WIDTH}" height="{HEIGHT}" fill="#7ccb5f"/>{water}{ripples}{arms}'
            + path_layers(trail, "#b07a45", "#e8c48a", "#fff6dc") + jetty
            + scatter(rng, lake_area + dense([(x, HEIGHT), (x, y + 200)]), 30, 90, tree))
    return body


def write(path, body, width=WIDTH, height=HEIGHT):
    with open(path, "w") as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">\n{body}\n</svg>\n')


GOLD = ('<defs><linearGradient id="gold" x2="0" y2="1"><stop stop-color="#ffe866"/>'
        '<stop offset="1" stop-color="#ffab1f"/></linearGradient>'
        '<linearGradient id="pink" x2="0" y2="1"><stop stop-color="#ffd0e4"/><stop offset="1" stop-color="#ff8fbf"/></linearGradient></defs>')
RIBS = "".join(f'<path d="M50 84 L{50 + 40 * math.cos(a):.0f} {84 - 56 * math.sin(a):.0f}" stroke="#c2457a" stroke-width="3" opacity=".6"/>'
               for a in [math.pi * (0.2 + 0.15 * k) for k in range(5)])
SHELL = 'M10 84 Q8 30 50 14 Q92 30 90 84Z'
CLOSED = (GOLD + f'<g stroke="#41294a" stroke-width="4.5" stroke-linejoin="round">'
          f'<path d="{SHELL}" fill="url(#pink)"/>{RIBS}'
          f'<path d="M8 84 H92 Q92 94 80 94 H20 Q8 94 8 84Z" fill="#e8669e"/>'
          f'<path d="M30 30 Q40 22 50 20" fill="none" stroke="#fff" stroke-width="4" opacity=".75"/></g>')
OPEN = (GOLD + f'<g stroke="#41294a" stroke-width="4.5" stroke-linejoin="round">'
        f'<g transform="rotate(-28 50 70)"><path d="{SHELL}" fill="url(#pink)" transform="translate(0 -16) scale(1 .8)"/></g>'
        f'<path d="M8 72 Q10 96 50 96 Q90 96 92 72Z" fill="#e8669e"/>'
        f'<circle cx="54" cy="72" r="15" fill="#fffaf0"/><circle cx="49" cy="67" r="5" fill="#fff" stroke="none"/></g>')

if __name__ == "__main__":
    for name, build in [("map_meadow", meadow), ("map_seaside", seaside), ("map_snow", snow), ("map_lake", lake)]:
        write(os.path.join(ART, "Frames", name + ".svg"), build())
    write(os.path.join(ART, "Icons", "shell_closed.svg"), CLOSED, 100, 100)
    write(os.path.join(ART, "Icons", "shell_open.svg"), OPEN, 100, 100)
