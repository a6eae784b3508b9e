#!/usr/bin/env bash
# Builds the game and bakes its content if anything has changed, then opens it. --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prerequisites.sh"
require_dotnet
require_packages "${game_packages[@]}"

# Compiled ahead of time, so that the game starts without waiting for most of its code to be compiled.
game=$root/artifacts/bin/Domrel.App/ready/Domrel.App.dll
stamp=$root/artifacts/play.stamp

is_current() {
  [[ -f $stamp && -f $game && -f $root/artifacts/content/.baked ]] &&
    [[ -z $(find "$root"/src "$root"/content "$root"/*.props -newer "$stamp" -print -quit) ]]
}

if ! is_current; then
  echo "Building Domrel; the first time, this takes a few minutes." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  dotnet publish "$root/src/Domrel.App" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
    -o "$root/artifacts/bin/Domrel.App/ready" -v quiet -clp:NoSummary >&2
  mv "$stamp.new" "$stamp"
fi

exec dotnet "$game" "$@"
