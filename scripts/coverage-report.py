#!/usr/bin/env python3
"""Reads the cobertura reports under a folder and prints, by assembly, the types whose source lies under a folder
and of which no line ran in any report.

Nested and compiler-made classes count for the type that holds them. A type without lines (an interface, an enum,
a record without a body) is left out.
Usage: coverage-report.py RESULTS_FOLDER SOURCE_FOLDER
"""
import os, sys
import xml.etree.ElementTree as ET

results, sources = sys.argv[1], os.path.abspath(sys.argv[2]) + os.sep

files = {}
lines = {}
ran = set()
reports = [os.path.join(folder, name) for folder, _, names in os.walk(results) for name in names
           if name == "coverage.cobertura.xml"]
for report in reports:
    root = ET.parse(report).getroot()
    # A file's name is relative to one of the report's source folders.
    bases = [source.text for source in root.iter("source")] or [""]
    for package in root.iter("package"):
        assembly = package.get("name")
        for cls in package.iter("class"):
            path = next((os.path.join(base, cls.get("filename")) for base in bases
                         if os.path.exists(os.path.join(base, cls.get("filename")))), cls.get("filename"))
            path = os.path.abspath(path)
            if not path.startswith(sources):
                continue
            key = (assembly, cls.get("name").split("/")[0])
            files.setdefault(key, os.path.relpath(path, sources))
            numbers = lines.setdefault(key, set())
            for line in cls.iter("line"):
                numbers.add(int(line.get("number")))
                if int(line.get("hits")) > 0:
                    ran.add(key)

never = sorted((key for key in files if lines[key] and key not in ran), key=lambda k: (k[0], files[k], k[1]))
print(f"{len(reports)} reports, {len(files)} types under {sys.argv[2]}, {len(never)} of which never ran:")
assembly = None
for key in never:
    if key[0] != assembly:
        assembly = key[0]
        print(f"\n{assembly} ({sum(1 for k in never if k[0] == assembly)})")
    print(f"  {key[1]}  {files[key]}  {len(lines[key])} lines")
