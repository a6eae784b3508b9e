#!/usr/bin/env bash
# The format check, the build with its bake, all tests, among them those that drive the real window, the play-throughs and brief
# drills. With --soak, only the drills, for longer; --seed N repeats a soak.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh
require_dotnet
require_packages "${game_packages[@]}" "${display_packages[@]}" xdotool imagemagick

echo "== Build and bake"
dotnet build -c Release -v quiet
drills=artifacts/bin/Domrel.Drills/release/Domrel.Drills.dll

if [[ ${1:-} == --soak ]]; then
  echo "== Drills, soaking"
  exec dotnet $drills "$@"
fi

echo "== Format"
dotnet format --verify-no-changes --no-restore

echo "== Tests"
on_own_display dotnet test -c Release --no-build --max-parallel-test-modules 1

echo "== Play-throughs"
playthrough=artifacts/bin/Domrel.Playthrough/release/Domrel.Playthrough.dll
{
  printf -- "--input %s\n" mouse touch gamepad
  for key in $(dotnet $playthrough --list); do
    for manner in mouse touch gamepad "mouse --resume"; do
      echo "--chapter $key --input $manner"
    done
  done
} | xargs -r -L 1 -P "$(nproc)" dotnet $playthrough

echo "== Drills"
dotnet $drills
