#!/usr/bin/env bash
# Prints one "name value" line for each figure; docs/performance.md explains them. With --stages, also a line for each stage;
# with --memory, only the load and memory figures.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh
require_dotnet
require_packages "${game_packages[@]}" "${display_packages[@]}"

# Compiled ahead of time, as ./play.sh runs the game.
dotnet publish bench/Domrel.Bench -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
  -o artifacts/bin/Domrel.Bench/ready -v quiet >&2
on_own_display dotnet artifacts/bin/Domrel.Bench/ready/Domrel.Bench.dll "$@"
