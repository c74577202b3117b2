#!/usr/bin/env python3
"""Reads the cobertura reports under some folders and lists what of the source under a folder never ran in any of
them: the counts per assembly, the types of which no line ran, and by file the methods of which no line ran.

A type's nested and compiler-made classes count for it; a method's lambdas and local functions are methods of their
own, named after it (Type.Method.lambda1, in the order of their lines, and Type.Method.Local), and its iterator or
async body is the method itself. A type or a method without lines (an interface, an enum, an abstract method) is
left out. Each line of the lists stands alone and they are sorted, so that two runs compare with diff; a method's
line count is that of its lines with code, the measure by which "3+" counts:
    type    ASSEMBLY  FILE  TYPE  N lines
    method  FILE  TYPE.METHOD(PARAMETERS)  N lines
Usage: coverage-report.py RESULTS_FOLDER... SOURCE_FOLDER
"""
import os, re, sys
import xml.etree.ElementTree as ET

*results, sources = sys.argv[1:]
if not results:
    sys.exit(__doc__)
sources = os.path.abspath(sources) + os.sep
# Files are named from the folder that holds the sources, as src/Game/... for src.
named_from = os.path.dirname(sources.rstrip(os.sep))

STATE_MACHINE = re.compile(r"^<(?P<name>[^>]+)>d__\d+$")
CLOSURE = re.compile(r"^<>c(__DisplayClass[\d_]+)?$")
LAMBDA = re.compile(r"^<(?P<outer>[^>]+)>b__[\d_]+$")
LOCAL = re.compile(r"^<(?P<outer>[^>]+)>g__(?P<name>[^|]+)\|[\d_]+$")


def parameters(signature):
    """(System.Int32,LaneRunner.Game.Foo/Bar&) -> (Int32,Bar&): short, and the same from run to run."""
    inner = signature[signature.find("(") + 1 : signature.rfind(")")]
    names = []
    depth, start = 0, 0
    for i, char in enumerate(inner + ","):
        if char in "<[":
            depth += 1
        elif char in ">]":
            depth -= 1
        elif char == "," and depth == 0:
            names.append(re.sub(r"[\w`]+[./]", "", inner[start:i].strip()))
            start = i + 1
    return "(" + ",".join(name for name in names if name) + ")"


def method_key(class_name, method, signature):
    """The type that a method counts for, and the method's name as listed; None for a lambda's, sorted later."""
    segments = class_name.split("/")
    owner = [segments[0].split(".")[-1]]
    body = None
    for segment in segments[1:]:
        state_machine = STATE_MACHINE.match(segment)
        if state_machine:
            body = state_machine["name"]
        elif not CLOSURE.match(segment):
            owner.append(segment)
    lambda_ = LAMBDA.match(method)
    local = LOCAL.match(method)
    if lambda_:
        return segments[0], ".".join(owner + [lambda_["outer"]]), "lambda"
    if local:
        return segments[0], ".".join(owner + [local["outer"], local["name"]]), ""
    if body:
        return segments[0], ".".join(owner + [body]), ""
    return segments[0], ".".join(owner + [method]) + parameters(signature), ""


types = {}  # (assembly, type) -> [file, lines, ran]
methods = {}  # (assembly, file, type, name, kind, first line of a lambda) -> [lines, ran]
reports = sorted(
    os.path.join(folder, name)
    for results_folder in results
    for folder, _, names in os.walk(results_folder)
    for name in names
    if name == "coverage.cobertura.xml"
)
for report in reports:
    root = ET.parse(report).getroot()
    # A file's name is relative to one of the report's source folders.
    bases = [source.text for source in root.iter("source")] or [""]
    for package in root.iter("package"):
        assembly = package.get("name")
        for cls in package.iter("class"):
            path = next(
                (
                    os.path.join(base, cls.get("filename"))
                    for base in bases
                    if os.path.exists(os.path.join(base, cls.get("filename")))
                ),
                cls.get("filename"),
            )
            path = os.path.abspath(path)
            if not path.startswith(sources):
                continue
            file = os.path.relpath(path, named_from)
            name = cls.get("name")
            kind = types.setdefault((assembly, name.split("/")[0]), [file, set(), False])
            lines = cls.find("lines")
            for line in lines if lines is not None else []:
                kind[1].add(int(line.get("number")))
                kind[2] |= int(line.get("hits")) > 0
            for method in cls.iter("method"):
                numbers = {int(line.get("number")): int(line.get("hits")) for line in method.iter("line")}
                if not numbers:
                    continue
                owner, listed, what = method_key(name, method.get("name"), method.get("signature"))
                key = (assembly, file, owner, listed, what, min(numbers) if what else 0)
                entry = methods.setdefault(key, [set(), False])
                entry[0].update(numbers)
                entry[1] |= any(hits > 0 for hits in numbers.values())

# A method's lambdas are numbered in the order of their lines.
named = {}
lambdas = {}
for key in sorted(methods):
    assembly, file, owner, listed, what, _ = key
    if what:
        lambdas[key[:4]] = number = lambdas.get(key[:4], 0) + 1
        listed = f"{listed}.lambda{number}"
    named[(assembly, file, owner, listed)] = methods[key]

typed = {key: value for key, value in types.items() if value[1]}
never_types = sorted((value[0], key[0], key[1]) for key, value in typed.items() if not value[2])
never_methods = sorted((key[1], key[3], key[0], len(value[0])) for key, value in named.items() if not value[1])


def counts(assembly):
    own = [value for key, value in named.items() if key[0] == assembly]
    long = [value for value in own if len(value[0]) >= 3]
    own_types = [value for key, value in typed.items() if key[0] == assembly]
    return (
        len(own_types),
        sum(1 for value in own_types if not value[2]),
        len(own),
        sum(1 for value in own if not value[1]),
        len(long),
        sum(1 for value in long if not value[1]),
    )


assemblies = sorted({key[0] for key in typed})
print(f"{len(reports)} reports under {', '.join(results)}; the source under {sys.argv[-1]}.")
print()
header = ("assembly", "types", "never", "methods", "never", "3+ lines", "never")
rows = [(assembly,) + counts(assembly) for assembly in assemblies]
rows.append(("all",) + tuple(sum(row[i] for row in rows) for i in range(1, 7)))
width = max(len(row[0]) for row in rows + [header])
for row in [header] + rows:
    print(f"{row[0]:<{width}}" + "".join(f"{value:>10}" for value in row[1:]))
print()
print(f"Types of which no line ran ({len(never_types)}):")
for file, assembly, name in never_types:
    print(f"type    {assembly}  {file}  {name}  {len(typed[(assembly, name)][1])} lines")
print()
print(f"Methods of which no line ran, by file ({len(never_methods)}):")
for file, listed, assembly, lines in never_methods:
    print(f"method  {file}  {listed}  {lines} lines")
