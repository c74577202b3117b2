#!/usr/bin/env python3
"""Launches the game on damaged copies of the files that it reads and tells, for each, how it ended.

Each trial damages one file (a packaged table, a road segment, a platform text, a downloaded table update, the save
or its backup) in a fresh copy of the assets or of a prepared save, launches the playtest tool on it, goes from the
cover into level 1 and lets the autopilot run, and then launches again on the same save with the sound assets, to
see that no holding of the prepared save was lost.

  held         the launch went on, and lost nothing; its reports of the damaged file (a packaged table's are
               logged as exceptions, which tests fail on) are counted
  clear error  the game would not start, and said why in one line (a packaged table that lost what every save
               needs is refused so)
  FAULT        an exception, a hang, a lost holding, or a refusal without a reason

Usage: file-trials.py OUT [tables|segments|platform|downloads|save ...] [damages=cut,scrambled,...] [files=items,...]
[lanes=N] (all kinds, damages and files by default, one lane; files= keeps the files whose path holds one of the words)
Needs a Release build of tools/Playtest, or the path of a copy of its dll in TRIALS_TOOL. Writes OUT/trials.tsv and prints the tally.
"""
import json, os, random, re, shutil, struct, subprocess, sys, tempfile, threading
from concurrent.futures import ThreadPoolExecutor

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
# A copy of the build lets the trials run on while the source is built again.
TOOL = os.environ.get("TRIALS_TOOL") or os.path.join(ROOT, "artifacts", "bin", "Playtest", "release",
                                                     "LaneRunner.Playtest.dll")
PACKAGED = os.path.join(os.path.dirname(TOOL), "assets")
FOLDERS = ["Tables", "Segments", "Art", "Platform"]
SCRIPT = "until panel MainUI 60\nscene RowingLevelModel\nautopilot 12\ndump\n"
RELAUNCH = "until panel MainUI 60\ndump\n"
PATIENCE = 300


def cut(data):
    return data[: len(data) // 2]


def truncated(data):
    return data[: max(0, len(data) - 7)]


def scrambled(data):
    chance = random.Random(len(data))
    data = bytearray(data)
    for _ in range(max(1, len(data) // 50)):
        data[chance.randrange(len(data))] = chance.randrange(256)
    return bytes(data)


def wrong_type(_):
    return b"\x89PNG\r\n\x1a\n" + bytes(random.Random(7).randrange(256) for _ in range(512))


def huge(data):
    return data * max(1, (16 << 20) // max(1, len(data)))


def numbers(value):
    return lambda data: re.sub(rb"(?<![\w.])-?\d+(?![\w.])", value, data)


def segment_numbers(whole, real):
    """Sets every stored whole number and real number of a road segment, keeping its structure. A number may be
    None, which keeps those numbers, or a function of the number's place in the file, in bytes."""

    def damage(data):
        data = bytearray(data)
        at = [0]

        def take(size):
            start = at[0]
            at[0] += size
            if at[0] > len(data):
                raise ValueError("the segment ends early")
            return start

        def count():
            return struct.unpack_from("<i", data, take(4))[0]

        def put(form, value, times):
            for _ in range(times):
                start = take(4)
                if value is not None:
                    struct.pack_into(form, data, start, value(start) if callable(value) else value)

        def text_in_place():
            length, shift = 0, 0
            while True:
                group = data[take(1)]
                length |= (group & 0x7F) << shift
                shift += 7
                if group < 0x80:
                    break
            take(length)

        def entry(tag):
            if tag in (100, 101, 102):
                take(2)
            elif 0 <= tag <= 8:
                take(2)
                payload(tag)

        def payload(tag):
            if tag == 0:
                put("<i", whole, 1)
            elif tag == 1:
                put("<f", real, 1)
            elif tag == 2:
                take(2)
            elif tag == 3:
                record()
            elif tag == 4:
                put("<i", whole, count())
            elif tag == 5:
                put("<f", real, count())
            elif tag == 6:
                take(2 * count())
            elif tag == 7:
                for _ in range(count()):
                    record()
            elif tag == 8:
                for _ in range(count()):
                    for _ in range(count()):
                        record()

        def record():
            take(2)
            while (tag := struct.unpack_from("<h", data, take(2))[0]) != 999:
                entry(tag)

        if count() < 4097:
            raise ValueError("an old segment without a text table")
        for _ in range(count()):
            text_in_place()
        record()
        if at[0] != len(data):
            raise ValueError("the segment goes on after its record")
        return bytes(data)

    return damage


SEGMENT_NUMBERS = {
    "largest": segment_numbers(2147483647, 3.4028235e38),
    "below zero": segment_numbers(-2147483648, -3.4028235e38),
    "vast": segment_numbers(2147483647, float("inf")),
    # Each real number ten million times its place in the file, so that way points lie impossibly far apart.
    "far apart": segment_numbers(None, lambda start: start * 1e7),
}

DAMAGES = {
    "empty": lambda _: b"",
    "truncated": truncated,
    "cut": cut,
    "scrambled": scrambled,
    "wrong type": wrong_type,
    "huge": huge,
    "largest": numbers(b"2147483647"),
    "below zero": numbers(b"-2147483648"),
    "vast": numbers(b"99999999999999999999"),
}
TEXT_DAMAGES = list(DAMAGES)
SEGMENT_DAMAGES = ["empty", "truncated", "cut", "scrambled", "wrong type", "huge", *SEGMENT_NUMBERS]


def playtest(script, data, assets=None):
    arguments = ["dotnet", TOOL, "play", "-", "--data", data, "--seed", "1", "--trace"]
    if assets:
        arguments += ["--assets", assets]
    try:
        done = subprocess.run(arguments, input=script, capture_output=True, text=True, timeout=PATIENCE)
    except subprocess.TimeoutExpired:
        return None, ["hang"]
    lines = [line for line in done.stdout.splitlines() if line.strip()]
    try:
        verdict = json.loads(lines[-1])
    except (IndexError, ValueError):
        verdict = None
    return (done.returncode, verdict), done.stderr.splitlines()


def prepare_save(folder):
    os.makedirs(folder)
    (_, verdict), _ = playtest("until panel MainUI 60\ngive 2 5000\ngive 1 50\nwait 1\ndump\n", folder)
    return verdict["items"]


def reported(errors, file):
    """The exceptions that the log names, less those that only report the damaged file."""
    name = os.path.splitext(os.path.basename(file))[0]
    # A message may run over lines, as a bad character's does; the entry's source ends it.
    thrown = [" ".join(errors[index:index + 4]) for index, line in enumerate(errors) if line.startswith("Exception: ")]
    return [entry for entry in thrown if not ("InvalidDataException" in entry and name in entry)], len(thrown)


def judge(outcome, errors, data, base_items, file):
    if outcome is None:
        return "FAULT", "no end within %d s" % PATIENCE
    code, verdict = outcome
    if verdict is None:
        refusal = [line for line in errors if not line.startswith(("Info:", "Warning:", "Error:"))]
        reason = next((line for line in refusal if line.strip()), "")
        return ("clear error", reason) if code != 0 and len(refusal) == 1 else ("FAULT", reason[:120])
    faults, reports = reported(errors, file)
    if faults:
        return "FAULT", faults[0][11:160]
    # A step's failure names its line; a refusal to start does not.
    refusal = verdict.get("error") or ""
    if refusal and not refusal.startswith("Line ") and refusal in errors:
        return "clear error", refusal
    if verdict.get("belowZero"):
        return "FAULT", "below zero: %s" % verdict["belowZero"]
    relaunch, _ = playtest(RELAUNCH, data)
    after = relaunch[1] if relaunch else None
    if after is None or after.get("items") is None:
        return "FAULT", "the relaunch on sound files failed"
    lost = [item for item, count in base_items.items() if after["items"].get(item, 0) < count]
    if lost:
        return "FAULT", "lost: %s" % lost
    missing = verdict.get("missing") or []
    note = "ok" if verdict.get("ok") else (verdict.get("error") or "")
    note += " missing %s" % missing if missing else ""
    note += " reported %d" % reports if reports else ""
    return "held", note.strip()


def trials(kinds):
    tables = sorted(os.path.relpath(os.path.join(folder, name), PACKAGED)
                    for folder, _, names in os.walk(os.path.join(PACKAGED, "Tables")) for name in names)
    segments = sorted(os.path.join("Segments", name) for name in os.listdir(os.path.join(PACKAGED, "Segments")))
    platform = [os.path.join("Platform", name) for name in ("help.txt", "about.txt")]
    if "tables" in kinds:
        yield from (("asset", table, damage) for table in tables for damage in TEXT_DAMAGES)
    if "segments" in kinds:
        yield from (("asset", segment, damage) for segment in segments for damage in SEGMENT_DAMAGES)
    if "platform" in kinds:
        yield from (("asset", text, damage) for text in platform for damage in TEXT_DAMAGES)
    if "downloads" in kinds:
        updates = [table for table in tables if table.endswith(".xml") and "/data/" in table.replace(os.sep, "/")]
        yield from (("download", table, damage) for table in updates for damage in TEXT_DAMAGES)
    if "save" in kinds:
        yield from (("save", name, damage) for name in ("save.db", "save.backup.db")
                    for damage in ("empty", "cut", "scrambled", "wrong type"))


class Lane:
    """A copy of the assets and a save folder of its own, so that lanes run side by side."""

    def __init__(self, work, number, base):
        self.assets = os.path.join(work, "assets-%d" % number)
        self.data = os.path.join(work, "data-%d" % number)
        self.base = base
        for name in FOLDERS:
            shutil.copytree(os.path.join(PACKAGED, name), os.path.join(self.assets, name))

    def run(self, where, file, damage, base_items):
        shutil.rmtree(self.data, ignore_errors=True)
        shutil.copytree(self.base, self.data, ignore=shutil.ignore_patterns("save.lock"))
        if where == "asset":
            target = os.path.join(self.assets, file)
            original = open(target, "rb").read()
        elif where == "download":
            target = os.path.join(self.data, "XML", os.path.basename(file))
            os.makedirs(os.path.dirname(target), exist_ok=True)
            original = open(os.path.join(PACKAGED, file), "rb").read()
        else:
            target = os.path.join(self.data, file)
            original = open(target, "rb").read()
        spoil = SEGMENT_NUMBERS[damage] if file.startswith("Segments") and damage in SEGMENT_NUMBERS else DAMAGES[damage]
        with open(target, "wb") as damaged:
            damaged.write(spoil(original))
        try:
            outcome, errors = playtest(SCRIPT, self.data, self.assets)
            return judge(outcome, errors, self.data, base_items, file)
        finally:
            if where == "asset":
                with open(target, "wb") as sound:
                    sound.write(original)


def main():
    out = sys.argv[1]
    options = dict(argument.split("=", 1) for argument in sys.argv[2:] if "=" in argument)
    chosen = options["damages"].split(",") if "damages" in options else list(dict.fromkeys([*DAMAGES, *SEGMENT_NUMBERS]))
    words = options["files"].split(",") if "files" in options else [""]
    kinds = [argument for argument in sys.argv[2:] if "=" not in argument]
    kinds = kinds or ["tables", "segments", "platform", "downloads", "save"]
    lanes = int(options.get("lanes", 1))
    os.makedirs(out, exist_ok=True)
    work = tempfile.mkdtemp(prefix="file-trials-")
    base = os.path.join(work, "base")
    base_items = prepare_save(base)
    free = [Lane(work, number, base) for number in range(lanes)]
    guard = threading.Lock()
    tally = {}
    with open(os.path.join(out, "trials.tsv"), "w") as table:
        table.write("where\tfile\tdamage\tresult\tnote\n")

        def trial(where, file, damage):
            with guard:
                lane = free.pop()
            try:
                result, note = lane.run(where, file, damage, base_items)
            finally:
                with guard:
                    free.append(lane)
            line = "%s\t%s\t%s\t%s\t%s" % (where, file, damage, result, note.replace("\t", " ")[:200])
            with guard:
                tally[result] = tally.get(result, 0) + 1
                table.write(line + "\n")
                table.flush()
                print(line, flush=True)

        with ThreadPoolExecutor(lanes) as pool:
            for future in [pool.submit(trial, *entry) for entry in trials(kinds)
                            if entry[2] in chosen and any(word in entry[1] for word in words)]:
                future.result()
    shutil.rmtree(work, ignore_errors=True)
    print(json.dumps({"trials": sum(tally.values()), **tally}))
    return 1 if "FAULT" in tally else 0


if __name__ == "__main__":
    sys.exit(main())
